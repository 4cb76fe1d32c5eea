"""Animals and beasts drawn by the tool, some around a glyph part."""
import math

from .parts import eyes
from .recipe import made

S, A = "symbola", "aegyptus"


def mirror(pts):
    return [(-x, y) for x, y in reversed(pts)]


def bat(c):
    wing = [(-10, 120), (-60, 150), (-120, 212), (-155, 251), (-165, 230), (-160, 198),
            (-185, 150), (-225, 95), (-252, 30), (-215, 42), (-190, 10), (-150, 22),
            (-125, -20), (-85, -5), (-30, -40)]
    c.poly(wing)
    c.poly(mirror(wing))
    c.ellipse(0, 10, 52, 95)
    c.circle(0, 120, 50)
    c.poly([(-45, 130), (-52, 205), (-12, 160)])
    c.poly([(45, 130), (52, 205), (12, 160)])
    c.limb([(-18, -70), (-26, -150)], 12, 8)
    c.limb([(18, -70), (26, -150)], 12, 8)
    for side in (-1, 1):
        c.line([(side * 40, 100), (side * 150, 215), (side * 160, 198)], 5, tone="dark")
        c.line([(side * 45, 80), (side * 200, 110), (side * 240, 40)], 5, tone="dark")
        c.line([(side * 48, 50), (side * 165, 60), (side * 190, 15)], 5, tone="dark")
        c.line([(side * 45, 20), (side * 120, 20), (side * 125, -15)], 5, tone="dark")
        c.ellipse(side * 20, 130, 10, 13, tone="light")
    c.poly([(-12, 100), (12, 100), (0, 88)], tone="light")


def tyrannosaur(c):
    body = [(-250, -40), (-150, 10), (-60, 70), (20, 110), (70, 160), (110, 215),
            (175, 230), (245, 200), (250, 160), (190, 150), (235, 120), (200, 100),
            (140, 110), (110, 70), (100, 20), (60, -40), (20, -80), (-40, -90),
            (-130, -60)]
    c.poly(body)
    c.limb([(20, -40), (50, -130), (20, -210)], 48, 22)
    c.poly([(-20, -200), (60, -200), (60, -235), (-30, -235)])
    c.limb([(-40, -40), (-70, -120), (-90, -200)], 42, 20)
    c.poly([(-130, -205), (-50, -205), (-55, -235), (-140, -235)])
    c.limb([(100, 60), (140, 30), (150, 5)], 12, 7)
    c.circle(190, 205, 10, tone="light")
    c.line([(200, 150), (240, 160)], 5, tone="dark")
    for x in (-60, -10, 40):
        c.line([(x, 60), (x + 30, 30)], 6, tone="dark")


def spinosaurus(c):
    c.ellipse(0, -10, 140, 72, rot=-5)
    c.limb([(-110, 0), (-190, -25), (-255, -75)], 45, 6)
    c.limb([(110, 20), (165, 50), (200, 70)], 40, 24)
    c.poly([(185, 92), (255, 74), (255, 58), (185, 45)])
    sail = [(-125, 25), (-95, 125), (-45, 180), (15, 195), (70, 170), (110, 110), (125, 35)]
    c.poly(sail)
    c.spikes(sail, 14, 10)
    c.limb([(-30, -40), (0, -140), (-30, -225)], 42, 18)
    c.poly([(-60, -215), (20, -215), (25, -240), (-65, -240)])
    c.limb([(-85, -40), (-100, -140), (-120, -225)], 34, 15)
    c.poly([(-150, -215), (-85, -215), (-85, -240), (-155, -240)])
    c.limb([(90, -30), (125, -90), (155, -105)], 16, 9)
    c.circle(200, 82, 7, tone="light")
    for x in (-80, -35, 15, 60):
        c.line([(x, 40), (x + 5, 160 - abs(x - 10) / 2)], 5, tone="dark")


def tanystropheus(c):
    c.ellipse(-80, -60, 120, 55)
    c.limb([(-200, -70), (-255, -110)], 35, 8)
    c.limb([(0, -40), (70, 20), (130, 110), (170, 190), (200, 225)], 30, 16)
    c.ellipse(222, 225, 34, 18, rot=-10)
    for x, lean in ((-150, -20), (-110, 10), (-20, -10), (10, 15)):
        c.limb([(x, -80), (x + lean, -150), (x + lean - 20, -200)], 18, 11)
    c.circle(225, 232, 5, tone="light")
    c.line([(-170, -55), (-40, -50)], 5, tone="dark")


def hydra(c):
    c.ellipse(0, -150, 165, 90)
    c.limb([(120, -200), (200, -235), (255, -215)], 38, 8)
    leg_pts = ((-110, -200, -140, -240), (-30, -210, -40, -245), (70, -210, 85, -245))
    for x0, y0, x1, y1 in leg_pts:
        c.limb([(x0, y0), (x1, y1)], 30, 24)
    necks = [(-120, -120, -215, 40, 130), (-55, -90, -100, 140, 105), (0, -80, 0, 185, 90),
             (55, -90, 100, 140, 75), (120, -120, 215, 40, 50)]
    for x0, y0, x1, y1, angle in necks:
        c.limb([(x0, y0), ((x0 + x1) / 2 * 1.1, (y0 + y1) / 2), (x1, y1)], 30, 20)
        dx, dy = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        hx, hy = x1 + dx * 30, y1 + dy * 30
        c.ellipse(hx, hy, 48, 28, rot=angle)
        c.poly([(hx + dx * 20 - dy * 8, hy + dy * 20 + dx * 8), (hx + dx * 75, hy + dy * 75),
                (hx + dx * 20 + dy * 20, hy + dy * 20 - dx * 20)])
        c.circle(hx - dy * 12, hy + dx * 12, 6, tone="light")
    c.line([(-120, -170), (120, -170)], 6, tone="dark")


def spiked_shark(c):
    c.glyph(S, 0x1F988, 0, 0, w=500, ink="dark")
    c.spikes([(-120, 45), (-40, 70), (40, 75), (110, 55)], 38, 6)
    c.spikes([(-60, -55), (20, -60), (90, -40)], -26, 4)


def slime(c):
    c.ellipse(0, -110, 240, 110)
    c.ellipse(0, -10, 175, 165)
    c.poly([(-60, 140), (0, 245), (60, 140)])
    c.limb([(150, -170), (160, -250)], 22, 14)
    c.limb([(-110, -190), (-115, -240)], 18, 12)
    c.ellipse(-70, -40, 34, 46, tone="light")
    c.ellipse(70, -40, 34, 46, tone="light")
    c.circle(-62, -50, 14, tone="dark")
    c.circle(62, -50, 14, tone="dark")
    c.line([(-50, -130), (0, -150), (50, -130)], 8, tone="dark")
    c.ellipse(-100, 60, 22, 40, rot=-35, tone="light")


def widow(c):
    c.ellipse(-95, -10, 125, 105)
    c.ellipse(60, -40, 62, 46)
    c.circle(118, -35, 30)
    legs = [
        [(95, -30), (175, 110), (250, -235)],
        [(75, -30), (115, 135), (170, -235)],
        [(50, -30), (10, 150), (35, -235)],
        [(35, -40), (-150, 175), (-250, -235)],
    ]
    for leg in legs:
        c.limb(leg, 13, 5)
    c.poly([(-125, 20), (-65, 20), (-95, -12)], tone="dark")
    c.poly([(-125, -45), (-65, -45), (-95, -12)], tone="dark")
    c.circle(130, -28, 7, tone="light")
    c.circle(120, -22, 5, tone="light")


def spirit_fox(c):
    c.glyph(A, 0x130E6, -20, -40, h=400, ink="dark")
    for angle in (5, 30, 55, 80, 105):
        dx, dy = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        c.ellipse(90 + dx * 95, -30 + dy * 95, 105, 30, rot=angle)
        c.ellipse(90 + dx * 170, -30 + dy * 170, 22, 16, rot=angle, tone="light")


def standing_deer(c):
    c.glyph(A, 0x130F4, 0, -60, h=380, ink="dark")
    for side in (-1, 1):
        base = (-85 + side * 8, 95)
        tip = (-85 + side * 70, 235)
        c.limb([base, (-85 + side * 35, 160), tip], 9, 5)
        c.limb([(-85 + side * 30, 150), (-85 + side * 80, 170)], 7, 4)
        c.limb([(-85 + side * 48, 190), (-85 + side * 20, 225)], 7, 4)


def flying_reindeer(c):
    c.glyph(S, 0x1F40E, 0, -40, w=500, ink="dark")
    c.limb([(150, 110), (140, 180), (110, 240)], 10, 6)
    c.limb([(143, 160), (190, 215)], 8, 5)
    c.limb([(140, 140), (90, 170)], 8, 5)
    c.limb([(175, 110), (200, 170), (240, 215)], 10, 6)
    c.limb([(200, 160), (250, 170)], 8, 5)
    c.circle(230, 40, 16, tone="light")


def elephant_face(c):
    c.ellipse(0, 60, 120, 130)
    c.ellipse(-165, 70, 90, 130, rot=10)
    c.ellipse(165, 70, 90, 130, rot=-10)
    c.limb([(0, 0), (0, -120), (-20, -200), (30, -240)], 45, 24)
    c.limb([(-60, -20), (-100, -70)], 16, 7)
    c.limb([(60, -20), (100, -70)], 16, 7)
    c.circle(-50, 90, 14, tone="dark")
    c.circle(50, 90, 14, tone="dark")
    c.ellipse(-165, 70, 60, 95, rot=10, tone="light")
    c.ellipse(165, 70, 60, 95, rot=-10, tone="light")
    for y in (-60, -110, -160):
        c.line([(-25, y), (25, y)], 5, tone="dark")


def fire_dragon(c):
    c.glyph(S, 0x1F432, -90, 30, h=330, ink="light", flip=True)
    c.poly([(40, 0), (100, 30), (130, 80), (150, 40), (185, 95), (200, 40), (240, 65),
            (225, 10), (255, -10), (225, -40), (245, -90), (195, -65), (175, -115),
            (140, -70), (100, -60), (40, -40)])
    c.poly([(80, -5), (130, 30), (150, 5), (200, 10), (160, -25), (170, -55), (120, -40)],
           tone="light")


def sad_frog(c):
    c.glyph(S, 0x1F438, 0, 0, size=480, ink="none")
    c.ellipse(0, -40, 230, 200)
    c.rect(-238, -200, 238, -20)
    c.circle(-110, 130, 40, tone="light")
    c.circle(110, 130, 40, tone="light")
    c.circle(-110, 118, 18, tone="dark")
    c.circle(110, 118, 18, tone="dark")
    c.line([(-160, 185), (-70, 165)], 8, tone="dark")
    c.line([(160, 185), (70, 165)], 8, tone="dark")
    c.line([(-130, -90), (-60, -50), (60, -50), (130, -90)], 10, tone="dark")
    c.ellipse(-140, 20, 14, 24, tone="light")


def mutant(c):
    c.ellipse(-20, 20, 130, 120, rot=15)
    c.circle(90, 130, 55)
    c.limb([(80, 60), (170, 20), (230, -40)], 40, 45)
    for k in range(4):
        c.limb([(230, -40), (225 + 20 * (k - 1.5), -90 - 10 * abs(k - 1.5) * 2)], 12, 5)
    c.limb([(-80, 40), (-150, -20), (-160, -110)], 26, 16)
    c.limb([(-60, -80), (-80, -170), (-60, -240)], 34, 22)
    c.limb([(30, -80), (40, -170), (70, -240)], 34, 22)
    c.spikes([(-150, 60), (-90, 130), (-10, 160), (40, 180)], 40, 6)
    for k in range(3):
        c.limb([(-120 + k * 30, -60), (-200 + k * 20, -150 - k * 20), (-250 + k * 30, -120 - k * 40)], 10, 4)
    c.circle(110, 140, 14, tone="light")
    c.circle(80, 150, 9, tone="light")
    c.line([(70, 105), (130, 100)], 6, tone="light")


def electric_mouse(c):
    c.glyph(S, 0x1F401, 0, 0, w=500, ink="dark")
    c.poly([(150, -60), (200, 0), (175, 10), (235, 80), (210, 88), (255, 160),
            (180, 70), (205, 62), (150, 0), (170, -8), (130, -50)], tone="dark")


def rhinoceros(c):
    c.ellipse(30, -10, 170, 105)
    c.ellipse(-40, 50, 90, 60)
    c.poly([(-110, 75), (-200, 35), (-248, -40), (-200, -85), (-110, -70)])
    c.poly([(-238, -15), (-252, 120), (-195, 5)])
    c.poly([(-185, 25), (-185, 88), (-160, 32)])
    c.poly([(-120, 65), (-112, 118), (-92, 70)])
    for x0, x1 in ((-100, -110), (-20, -15), (80, 85), (165, 180)):
        c.limb([(x0, -80), (x1, -215)], 28, 24)
        c.ellipse(x1, -226, 30, 14)
    c.limb([(195, 20), (232, -45)], 8, 5)
    c.circle(-172, 18, 8, tone="dark")
    for x in (-70, -60):
        c.line([(x, 80), (x - 15, -40)], 5, tone="dark")
    c.line([(120, 60), (140, -60)], 5, tone="dark")



def orca(c):
    c.glyph(S, 0x1F40B, 0, 0, size=480, ink="dark")
    c.poly([(-45, 100), (45, 240), (35, 150), (65, 60)])
    c.ellipse(-120, 40, 40, 18, rot=15, tone="light")
    c.ellipse(-60, -90, 110, 40, rot=10, tone="light")



def lion(c):
    c.glyph(S, 0x1F981, 0, 0, size=480, ink="none")
    c.ellipse(0, -10, 120, 150, tone="light")
    c.ellipse(0, -10, 120, 150, tone="dark", width=6)
    eyes(c, 0, 40, 48, 12)
    c.poly([(-30, -30), (30, -30), (0, -65)], tone="dark")
    c.line([(0, -65), (0, -95)], 6, tone="dark")
    c.line([(-45, -115), (0, -95), (45, -115)], 6, tone="dark")
    for side in (-1, 1):
        c.line([(side * 60, 75), (side * 20, 60)], 6, tone="dark")
        for k in range(3):
            c.line([(side * 140, 120 - 90 * k), (side * 205, 150 - 95 * k)], 5, tone="dark")


RECIPES = [
    made("Bat", "bat with raised wings", (120, 96, 168), bat, start=(-155, 255),
         nudge=(-155, 255), extent=None),
    made("Dinosaur", "tyrannosaur, side view", (110, 180, 90), tyrannosaur),
    made("Spinosaurus", "sail-backed dinosaur", (90, 160, 150), spinosaurus),
    made("Tanystropheus", "long-necked reptile", (150, 170, 90), tanystropheus),
    made("Hydra", "five-headed serpent", (70, 140, 110), hydra),
    made("SharkPrickle", "spiky shark", (90, 120, 160), spiked_shark),
    made("Slime", "slime blob with a drip", (120, 210, 120), slime),
    made("BlackWidow", "black widow spider, side view", (60, 55, 70), widow),
    made("LingFox", "spirit fox with five tails", (240, 150, 70), spirit_fox, grow=4),
    made("Lu1", "standing deer", (190, 140, 90), standing_deer, grow=4),
    made("Shengdanlu", "leaping reindeer", (170, 110, 70), flying_reindeer),
    made("Daxiang", "elephant, face on", (160, 170, 200), elephant_face),
    made("FieryDragon", "dragon head breathing fire", (235, 90, 50), fire_dragon),
    made("Sad_Frog", "sad frog", (120, 180, 90), sad_frog, close=6),
    made("BioMonster", "mutant beast with a huge claw", (150, 120, 180), mutant),
    made("Rhinoceros", "rhinoceros", (150, 150, 160), rhinoceros, grow=4),
    made("Lion", "lion head with mane", (225, 165, 70), lion, close=10),
    made("KillerWhale", "killer whale", (45, 55, 75), orca),
    made("Pikaqiu", "electric mouse", (235, 195, 110), electric_mouse),
]
