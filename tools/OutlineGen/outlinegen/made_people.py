"""People and heroes drawn by the tool: original generic figures of each kind."""
from .parts import arm, eyes, leg, smile, torso
from .recipe import made

S = "symbola"


def masked_hero(c):
    c.ellipse(0, 20, 75, 85)
    c.circle(0, 120, 50)
    leg(c, [(-40, -40), (-170, -30), (-200, -225)], 30, 22, foot=0)
    leg(c, [(40, -40), (170, -30), (200, -225)], 30, 22, foot=0)
    c.ellipse(-215, -235, 38, 16)
    c.ellipse(215, -235, 38, 16)
    arm(c, [(-60, 60), (-110, -60), (-60, -225)], 22, 16, hand=22)
    arm(c, [(60, 75), (150, 150), (175, 232)], 22, 16, hand=24)
    c.poly([(-38, 132), (-8, 118), (-14, 100), (-34, 108)], tone="light")
    c.poly([(38, 132), (8, 118), (14, 100), (34, 108)], tone="light")
    c.line([(-70, -25), (70, -25)], 8, tone="dark")
    c.line([(-40, 90), (0, 40), (40, 90)], 5, tone="dark")


def armoured_hero(c):
    c.ellipse(0, 195, 50, 58)
    c.rect(-40, 140, 40, 180)
    c.poly([(-115, 135), (115, 135), (65, -10), (-65, -10)])
    c.poly([(-65, -10), (65, -10), (75, -50), (-75, -50)])
    c.circle(-110, 118, 40)
    c.circle(110, 118, 40)
    arm(c, [(-118, 100), (-140, 0), (-145, -95)], 32, 26, hand=32)
    arm(c, [(118, 105), (180, 112), (215, 118)], 30, 26, hand=0)
    c.ellipse(228, 118, 24, 36)
    leg(c, [(-42, -45), (-60, -140), (-66, -215)], 36, 30, foot=0)
    leg(c, [(42, -45), (60, -140), (66, -215)], 36, 30, foot=0)
    c.rect(-110, -252, -30, -212)
    c.rect(30, -252, 110, -212)
    c.rect(-45, 55, 45, 95, tone="light")
    c.rect(-34, 195, -8, 207, tone="light")
    c.rect(8, 195, 34, 207, tone="light")
    c.line([(-40, 20), (40, 20)], 5, tone="dark")
    c.line([(-55, -30), (55, -30)], 5, tone="dark")
    c.line([(0, 45), (0, -45)], 5, tone="dark")
    c.circle(238, 118, 12, tone="light")


def gauntlet_titan(c):
    c.ellipse(0, 170, 45, 58)
    c.rect(-38, 110, 38, 160)
    c.poly([(-155, 130), (155, 130), (85, -40), (-85, -40)])
    arm(c, [(-150, 110), (-190, 0), (-200, -90)], 42, 32, hand=38)
    arm(c, [(150, 110), (210, 160), (212, 210)], 42, 34, hand=0)
    c.ellipse(212, 218, 46, 36)
    leg(c, [(-55, -40), (-75, -150), (-85, -225)], 45, 32, foot=44)
    leg(c, [(55, -40), (75, -150), (85, -225)], 45, 32, foot=44)
    c.line([(180, 232), (244, 232)], 6, tone="dark")
    for y in (130, 140, 150):
        c.line([(-20, y), (20, y)], 4, tone="dark")
    eyes(c, 0, 185, 18, 6)
    c.line([(-80, 70), (0, 20), (80, 70)], 6, tone="dark")


def warlord_bust(c):
    c.poly([(-250, -255), (-240, -150), (-160, -90), (-60, -60), (60, -60),
            (160, -90), (240, -150), (250, -255)])
    c.ellipse(-180, -120, 80, 55, rot=-15)
    c.ellipse(180, -120, 80, 55, rot=15)
    c.ellipse(0, 60, 95, 120)
    c.poly([(-90, 20), (90, 20), (70, -75), (-70, -75)])
    c.ellipse(0, 140, 115, 85)
    c.poly([(-105, 150), (-150, 250), (-90, 190)])
    c.poly([(105, 150), (150, 250), (90, 190)])
    eyes(c, 0, 70, 38, 12)
    c.line([(-60, 98), (-20, 86)], 7, tone="dark")
    c.line([(60, 98), (20, 86)], 7, tone="dark")
    for x in (-45, -22, 0, 22, 45):
        c.line([(x, -10), (x * 0.8, -65)], 5, tone="dark")
    c.line([(-40, 0), (40, 0)], 6, tone="dark")
    c.line([(-110, 125), (0, 165), (110, 125)], 6, tone="light")


def striding_giant(c):
    c.ellipse(-10, 60, 85, 125, rot=-25)
    c.circle(95, 180, 48)
    arm(c, [(40, 125), (140, 60), (225, -10)], 30, 22, hand=28)
    arm(c, [(-40, 110), (-115, 30), (-145, -80)], 28, 20, hand=26)
    leg(c, [(-10, -50), (40, -150), (60, -235)], 36, 26, foot=40)
    leg(c, [(-40, -50), (-120, -140), (-170, -230)], 36, 26, foot=40)
    c.circle(112, 192, 9, tone="light")
    c.line([(90, 160), (138, 158)], 6, tone="light")
    c.line([(-60, 80), (40, 40)], 5, tone="dark")


def heroine(c):
    c.ellipse(0, 150, 62, 95)
    c.circle(0, 185, 42)
    torso(c, 130, 10, 60, 45)
    c.poly([(-50, 12), (50, 12), (80, -65), (-80, -65)])
    leg(c, [(-30, -60), (-50, -150), (-58, -228)], 22, 18, foot=26)
    leg(c, [(30, -60), (50, -150), (58, -228)], 22, 18, foot=26)
    arm(c, [(58, 120), (130, 170), (150, 232)], 17, 14, hand=20)
    arm(c, [(-58, 120), (-120, 60), (-52, 20)], 17, 14, hand=18)
    c.poly([(-60, 128), (-110, 40), (-190, -150), (-150, -140), (-120, -200), (-60, -60)])
    c.circle(0, 182, 34, tone="light")
    c.poly([(-22, 215), (0, 235), (22, 215), (0, 222)], tone="light")
    c.line([(-55, 100), (55, 100)], 8, tone="dark")
    c.line([(142, 205), (158, 205)], 10, tone="light")
    eyes(c, 0, 185, 15, 5)


def spear_maiden(c):
    c.circle(0, 170, 40)
    c.limb([(-20, 190), (-70, 150), (-80, 80)], 20, 10)
    torso(c, 130, 0, 55, 42)
    c.poly([(-48, 2), (48, 2), (70, -70), (-70, -70)])
    leg(c, [(-28, -70), (-60, -160), (-70, -230)], 20, 16, foot=26)
    leg(c, [(28, -70), (55, -160), (65, -230)], 20, 16, foot=26)
    arm(c, [(55, 115), (110, 60), (135, 90)], 16, 13, hand=18)
    c.line([(135, -245), (135, 215)], 12)
    c.poly([(135, 255), (115, 205), (155, 205)])
    arm(c, [(-55, 115), (-100, 60), (-110, 30)], 16, 13, hand=0)
    c.circle(-125, 30, 88)
    c.circle(-125, 30, 62, tone="light", width=10)
    c.circle(-125, 30, 14, tone="light")
    eyes(c, 0, 170, 14, 5)


def hat_boy(c):
    c.ellipse(0, 178, 125, 22)
    c.ellipse(0, 200, 62, 45)
    c.circle(0, 145, 48)
    torso(c, 95, -30, 55, 45)
    c.rect(-52, -95, 52, -28)
    leg(c, [(-28, -95), (-40, -170), (-48, -230)], 18, 15, foot=26)
    leg(c, [(28, -95), (40, -170), (48, -230)], 18, 15, foot=26)
    arm(c, [(-52, 85), (-140, 160), (-180, 225)], 17, 14, hand=24)
    arm(c, [(52, 85), (140, 160), (180, 225)], 17, 14, hand=24)
    c.line([(-60, 190), (60, 190)], 10, tone="dark")
    eyes(c, 0, 145, 17, 6)
    smile(c, 0, 115, 22)
    c.line([(0, 95), (0, -25)], 5, tone="dark")


def swordsman(c):
    c.circle(0, 160, 42)
    torso(c, 115, -10, 62, 50)
    c.poly([(-55, -10), (55, -10), (120, -235), (20, -235), (0, -120), (-20, -235), (-120, -235)])
    arm(c, [(-60, 100), (-115, 50), (-150, 20)], 20, 16, hand=20)
    arm(c, [(60, 100), (115, 50), (150, 20)], 20, 16, hand=20)
    c.line([(-150, 20), (-255, -165)], 11)
    c.line([(150, 20), (255, -165)], 11)
    c.line([(-175, 45), (-125, -5)], 10)
    c.line([(175, 45), (125, -5)], 10)
    c.line([(-50, 175), (50, 175)], 10, tone="dark")
    c.line([(42, 175), (70, 150)], 8)
    c.rect(-55, -30, 55, -5, tone="dark")
    eyes(c, 0, 155, 15, 5)


def little_reindeer(c):
    c.glyph(S, 0x1F98C, 0, 120, h=260, ink="auto", note="the head")
    c.ellipse(0, -110, 90, 100)
    arm(c, [(-80, -60), (-140, -110)], 18, 15, hand=18)
    arm(c, [(80, -60), (140, -110)], 18, 15, hand=0)
    c.rect(125, -185, 215, -115)
    c.line([(145, -115), (170, -95), (195, -115)], 8)
    leg(c, [(-40, -190), (-45, -240)], 24, 22, foot=26)
    leg(c, [(40, -190), (45, -240)], 24, 22, foot=26)
    c.ellipse(0, -120, 55, 65, tone="light")
    c.line([(155, -150), (185, -150)], 8, tone="light")
    c.line([(170, -165), (170, -135)], 8, tone="light")


def paper_dolls(c):
    c.rect(-250, 35, 250, 65)
    for x in (-170, 0, 170):
        c.circle(x, 118, 38)
        c.poly([(x - 50, 70), (x + 50, 70), (x + 72, -120), (x - 72, -120)])
        c.rect(x - 42, -240, x - 12, -110)
        c.rect(x + 12, -240, x + 42, -110)
        eyes(c, x, 124, 12, 5)
        smile(c, x, 102, 14, width=4)
    for x in (-85, 85):
        for y in range(-220, 100, 40):
            c.line([(x, y), (x, y + 20)], 4, tone="dark")


def walking_zombie(c):
    c.circle(70, 170, 45)
    c.ellipse(0, 50, 58, 95, rot=-10)
    arm(c, [(30, 125), (120, 120), (205, 112)], 17, 13, hand=18)
    arm(c, [(15, 110), (110, 95), (195, 80)], 17, 13, hand=18)
    c.spikes([(-55, -30), (60, -50)], -28, 4)
    leg(c, [(-10, -40), (20, -140), (40, -230)], 22, 17, foot=28)
    leg(c, [(-25, -40), (-70, -130), (-110, -225)], 22, 17, foot=28)
    c.circle(90, 180, 8, tone="light")
    c.line([(40, 200), (75, 195)], 4, tone="dark")
    c.line([(65, 140), (100, 150)], 5, tone="dark")


def zombie_girl(c):
    c.circle(0, 165, 45)
    c.ellipse(-62, 195, 28, 34)
    c.ellipse(62, 195, 28, 34)
    torso(c, 115, 0, 52, 40)
    c.poly([(-42, 2), (42, 2), (95, -115), (-95, -115)])
    c.spikes([(95, -115), (-95, -115)], 26, 6)
    arm(c, [(-50, 105), (-130, 130), (-215, 150)], 16, 12, hand=0)
    arm(c, [(50, 105), (130, 130), (215, 150)], 16, 12, hand=0)
    for side in (-1, 1):
        for k in range(3):
            c.limb([(side * 215, 150), (side * 245, 140 + 14 * (k - 1))], 6, 4)
    leg(c, [(-30, -120), (-42, -180), (-50, -235)], 16, 13, foot=24)
    leg(c, [(30, -120), (50, -175), (75, -225)], 16, 13, foot=24)
    c.circle(-16, 170, 9, tone="light")
    c.circle(16, 165, 6, tone="light")
    c.line([(-18, 135), (18, 140)], 5, tone="dark")
    c.line([(-30, 60), (-5, 40), (-30, 20)], 4, tone="dark")


def rising_zombie(c):
    c.ellipse(0, -210, 250, 50)
    c.poly([(-80, -200), (80, -200), (70, 60), (-70, 60)])
    c.glyph(S, 0x1F9DF, 0, 125, h=170, ink="auto", note="the head")
    arm(c, [(-65, 40), (-150, 120), (-190, 225)], 22, 16, hand=24)
    arm(c, [(65, 40), (155, 105), (215, 195)], 22, 16, hand=24)
    for sx, sy in ((-190, 225), (215, 195)):
        for k in range(3):
            c.limb([(sx, sy), (sx + 22 * (k - 1), sy + 36)], 7, 5)
    c.spikes([(-240, -200), (240, -200)], 20, 9)
    c.line([(-40, -60), (40, -90)], 5, tone="dark")
    c.line([(-30, -20), (20, -40)], 5, tone="dark")


def rainbow_monster(c):
    c.ellipse(0, 10, 110, 185)
    c.poly([(-75, 150), (-110, 250), (-30, 180)])
    c.poly([(75, 150), (110, 250), (30, 180)])
    c.spikes([(-100, -120), (-112, 0), (-95, 120)], 14, 6)
    c.spikes([(95, 120), (112, 0), (100, -120)], 14, 6)
    arm(c, [(-95, 80), (-175, -40), (-195, -200)], 26, 20, hand=0)
    arm(c, [(95, 80), (175, -40), (195, -200)], 26, 20, hand=0)
    for side in (-1, 1):
        for k in range(3):
            c.limb([(side * 195, -200), (side * (180 + 22 * k), -245)], 9, 5)
    leg(c, [(-50, -160), (-60, -230)], 30, 26, foot=36)
    leg(c, [(50, -160), (60, -230)], 30, 26, foot=36)
    c.circle(0, 90, 52, tone="light")
    c.circle(8, 85, 22, tone="dark")
    c.line([(-55, -10), (0, -40), (55, -10)], 9, tone="dark")
    c.line([(30, -30), (35, -80)], 7, tone="light")


def bride(c):
    c.glyph(S, 0x1F470, 0, 150, h=200, ink="auto", note="the head and veil")
    c.poly([(-55, 60), (55, 60), (225, -250), (-225, -250)])
    c.circle(0, -15, 40)
    c.circle(-15, -5, 14, tone="light")
    c.circle(15, -10, 14, tone="light")
    c.circle(0, -32, 14, tone="light")
    c.line([(-150, -200), (150, -200)], 6, tone="light")


def parasol_lady(c):
    c.circle(-30, 110, 38)
    c.circle(-50, 145, 24)
    torso(c, 70, -20, 40, 30, x=-30)
    c.poly([(-60, -20), (0, -20), (90, -250), (-150, -250)])
    arm(c, [(0, 60), (45, 40), (60, 80)], 13, 11, hand=14)
    c.line([(60, 70), (60, 215)], 7)
    c.poly([(-110, 200), (-90, 225), (-40, 248), (60, 255), (160, 248), (210, 225),
            (230, 200), (190, 210), (150, 195), (110, 210), (60, 195), (10, 210),
            (-30, 195), (-70, 210)])
    arm(c, [(-60, 60), (-85, 0), (-70, -40)], 13, 11, hand=13)
    eyes(c, -22, 112, 12, 4)
    c.line([(-100, -180), (40, -180)], 6, tone="light")
    for x in (-40, 60, 160):
        c.line([(60, 252), (x, 205)], 4, tone="dark")


def waving_girl(c):
    c.glyph(S, 0x1F467, 0, 140, h=210, ink="auto", note="the head")
    torso(c, 40, -40, 45, 38)
    c.poly([(-40, -40), (40, -40), (95, -160), (-95, -160)])
    leg(c, [(-28, -160), (-32, -230)], 15, 14, foot=22)
    leg(c, [(28, -160), (32, -230)], 15, 14, foot=22)
    arm(c, [(-45, 30), (-80, -30), (-95, -90)], 14, 12, hand=15)
    arm(c, [(45, 30), (120, 70), (150, 140)], 14, 12, hand=18)
    c.line([(-80, -140), (80, -140)], 6, tone="light")


def button_doll(c):
    c.circle(0, 140, 82)
    c.circle(-88, 175, 42)
    c.circle(88, 175, 42)
    c.poly([(-5, 225), (-70, 255), (-70, 200)])
    c.poly([(5, 225), (70, 255), (70, 200)])
    torso(c, 60, -40, 42, 35)
    c.ellipse(0, -100, 125, 75)
    arm(c, [(-40, 45), (-120, -10), (-170, -50)], 15, 12, hand=17)
    arm(c, [(40, 45), (120, -10), (170, -50)], 15, 12, hand=17)
    leg(c, [(-32, -160), (-36, -225)], 14, 13, foot=26)
    leg(c, [(32, -160), (36, -225)], 14, 13, foot=26)
    eyes(c, 0, 150, 30, 14)
    c.line([(-30, 100), (0, 88), (30, 100)], 5, tone="dark")
    for x in (-20, -7, 7, 20):
        c.line([(x, 98), (x, 88)], 3, tone="dark")
    eyes(c, 0, 115, 52, 12, tone="light")
    c.line([(-110, -110), (110, -110)], 6, tone="light")


def scientist(c):
    c.circle(0, 180, 44)
    torso(c, 130, 20, 60, 55)
    c.poly([(-60, 25), (60, 25), (90, -130), (-90, -130)])
    leg(c, [(-30, -130), (-38, -230)], 18, 16, foot=28)
    leg(c, [(30, -130), (38, -230)], 18, 16, foot=28)
    arm(c, [(-60, 120), (-85, 30), (-90, -40)], 17, 14, hand=16)
    arm(c, [(60, 120), (130, 120), (150, 185)], 17, 14, hand=16)
    c.poly([(138, 195), (162, 195), (162, 215), (200, 250), (100, 250), (138, 215)])
    eyes(c, 0, 185, 17, 11, tone="light")
    c.line([(-28, 185), (28, 185)], 4, tone="dark")
    c.line([(0, 125), (0, -125)], 5, tone="dark")
    c.line([(-20, 125), (0, 60), (20, 125)], 5, tone="dark")


def scarecrow(c):
    c.glyph(S, 0x1F383, 0, 155, h=190, ink="auto", note="the head")
    c.rect(-210, 25, 210, 60)
    c.spikes([(-210, 60), (-250, 42), (-210, 25)], 20, 3)
    c.spikes([(210, 25), (250, 42), (210, 60)], 20, 3)
    c.poly([(-65, 70), (65, 70), (80, -110), (-80, -110)])
    c.spikes([(80, -110), (-80, -110)], 24, 5)
    c.rect(-50, -240, -20, -110)
    c.rect(20, -240, 50, -110)
    c.line([(-40, 0), (40, -60)], 5, tone="dark")
    c.line([(-40, -60), (40, 0)], 5, tone="dark")


def reaper(c):
    c.poly([(-5, 160), (-45, 140), (-70, 80), (-90, -20), (-125, -170), (-140, -250),
            (120, -250), (105, -170), (85, -20), (65, 80), (35, 140)])
    c.spikes([(120, -250), (-140, -250)], 26, 6)
    c.line([(195, -250), (160, 235)], 13)
    c.poly([(165, 248), (80, 255), (0, 245), (-80, 222), (-140, 185), (-60, 205),
            (10, 220), (80, 226), (160, 222)])
    arm(c, [(55, 60), (115, 40), (172, 50)], 20, 15, hand=16)
    c.ellipse(-5, 95, 32, 42, tone="dark")
    eyes(c, -5, 100, 12, 5, tone="light")
    c.line([(-60, -80), (-90, -220)], 5, tone="dark")


def flying_witch(c):
    c.line([(-250, -60), (215, -25)], 14)
    c.poly([(-250, -60), (-190, -30), (-150, -55), (-190, -95), (-250, -110)])
    c.poly([(-40, -50), (60, -40), (70, 60), (20, 110), (-50, 80)])
    c.poly([(-30, 90), (-150, 40), (-230, 30), (-170, 0), (-40, -20)])
    c.circle(35, 125, 36)
    c.poly([(66, 120), (100, 110), (68, 105)])
    c.ellipse(25, 150, 80, 14, rot=8)
    c.poly([(-15, 155), (55, 165), (20, 215), (-40, 250), (-10, 210)])
    leg(c, [(30, -45), (80, -90), (110, -110)], 16, 13, foot=20)
    arm(c, [(40, 70), (100, 20), (120, -25)], 13, 11, hand=14)
    c.circle(45, 132, 5, tone="dark")
    c.line([(-240, -80), (-170, -60)], 4, tone="dark")
    c.line([(-235, -95), (-175, -75)], 4, tone="dark")


def mage(c):
    c.glyph(S, 0x1F9D9, 0, 145, h=230, ink="auto", note="the head and hat")
    c.poly([(-60, 30), (60, 30), (140, -250), (-140, -250)])
    arm(c, [(60, 20), (120, -30), (150, -10)], 18, 15, hand=18)
    c.line([(165, -250), (165, 130)], 12)
    c.circle(165, 155, 32)
    c.circle(165, 155, 18, tone="light")
    c.line([(-90, -200), (90, -200)], 6, tone="light")


def santa(c):
    c.glyph(S, 0x1F385, 0, 135, h=220, ink="auto", note="the head")
    c.ellipse(0, -90, 130, 125)
    c.ellipse(-150, 30, 75, 95, rot=20)
    c.line([(-110, 90), (-70, 20)], 10)
    c.ellipse(-150, 30, 62, 82, rot=20, tone="dark", width=6)
    leg(c, [(-55, -190), (-60, -235)], 30, 28, foot=40)
    leg(c, [(55, -190), (60, -235)], 30, 28, foot=40)
    arm(c, [(110, -40), (150, -100)], 26, 22, hand=22)
    c.rect(-130, -95, 130, -70, tone="dark")
    c.rect(-20, -100, 20, -65, tone="light")
    c.line([(0, 30), (0, -210)], 10, tone="light")


def balloon_seller(c):
    c.circle(-110, 10, 38)
    torso(c, -35, -150, 45, 38, x=-110)
    leg(c, [(-132, -150), (-140, -230)], 17, 15, foot=26)
    leg(c, [(-88, -150), (-80, -230)], 17, 15, foot=26)
    arm(c, [(-155, -45), (-180, -110), (-175, -150)], 15, 12, hand=15)
    arm(c, [(-65, -45), (-30, -20), (-25, 30)], 15, 12, hand=15)
    for bx, by in ((-60, 180), (80, 195), (185, 80)):
        c.line([(-25, 30), (bx, by - 60)], 6)
        c.ellipse(bx, by, 48, 58)
        c.poly([(bx - 10, by - 66), (bx + 10, by - 66), (bx, by - 52)])
        c.ellipse(bx - 16, by + 20, 10, 18, rot=-20, tone="light")
    eyes(c, -110, 15, 13, 5)
    smile(c, -110, -8, 14, width=4)


def long_armed_monster(c):
    c.ellipse(0, 150, 75, 58)
    c.ellipse(0, 0, 50, 130)
    arm(c, [(-35, 90), (-130, 160), (-205, 225)], 17, 13, hand=20)
    arm(c, [(35, 90), (130, 160), (205, 225)], 17, 13, hand=20)
    for side in (-1, 1):
        for k in range(4):
            c.limb([(side * 205, 225), (side * (185 + 22 * k), 250 - 2 * k)], 6, 4)
    leg(c, [(-25, -110), (-45, -240)], 17, 14, foot=32)
    leg(c, [(25, -110), (45, -240)], 17, 14, foot=32)
    c.spikes([(-45, -120), (-52, 0), (-42, 100)], 9, 8)
    c.spikes([(42, 100), (52, 0), (45, -120)], 9, 8)
    c.ellipse(0, 130, 60, 22, tone="light")
    for x in range(-50, 51, 14):
        c.line([(x, 150), (x, 110)], 3, tone="dark")
    eyes(c, 0, 180, 28, 13, tone="light")
    eyes(c, 0, 180, 28, 6)


def long_legged_lady(c):
    c.circle(0, 205, 34)
    c.ellipse(0, 225, 45, 25)
    c.ellipse(0, 120, 40, 65)
    c.poly([(-40, 70), (40, 70), (65, 20), (-65, 20)])
    c.limb([(-35, 150), (-170, 235), (-250, -250)], 12, 7)
    c.limb([(35, 150), (170, 235), (250, -250)], 12, 7)
    c.limb([(-25, 30), (-110, 110), (-150, -250)], 13, 8)
    c.limb([(25, 30), (110, 110), (150, -250)], 13, 8)
    eyes(c, 0, 208, 12, 5)
    c.line([(-14, 190), (14, 190)], 4, tone="dark")


def stage_bear(c):
    c.glyph(S, 0x1F43B, 0, 150, h=200, ink="auto", note="the head")
    c.ellipse(0, -45, 110, 120)
    arm(c, [(-95, 20), (-160, -40), (-180, -100)], 30, 26, hand=28)
    arm(c, [(95, 20), (160, 90), (185, 165)], 30, 26, hand=28)
    leg(c, [(-55, -130), (-65, -215)], 40, 36, foot=44)
    leg(c, [(55, -130), (65, -215)], 40, 36, foot=44)
    c.ellipse(0, -60, 70, 80, tone="light")
    c.line([(-60, 40), (0, 30), (60, 40)], 6, tone="dark")


def symbiote(c):
    c.poly([(-250, -255), (-235, -150), (-150, -90), (150, -90), (235, -150), (250, -255)])
    c.ellipse(0, 70, 135, 150)
    c.poly([(-100, -20), (100, -20), (0, -110)])
    c.limb([(40, -60), (90, -130), (75, -200), (110, -235)], 26, 10)
    for x0, y0, x1, y1, x2, y2 in ((-180, -120, -235, -40, -205, 40), (180, -120, 240, -50, 215, 30),
                                   (-110, 160, -200, 200, -245, 150), (110, 160, 200, 205, 245, 160)):
        c.limb([(x0, y0), (x1, y1), (x2, y2)], 18, 5)
    c.limb([(-150, -100), (-160, -200)], 12, 6)
    c.limb([(150, -100), (165, -190)], 12, 6)
    c.ellipse(-60, 130, 34, 26, tone="light")
    c.ellipse(60, 130, 34, 26, tone="light")
    eyes(c, 0, 128, 60, 10)
    c.poly([(-100, 40), (100, 40), (70, -40), (0, -70), (-70, -40)], tone="dark")
    for x in range(-80, 81, 20):
        c.poly([(x - 9, 40), (x + 9, 40), (x, 8)], tone="light")
    for x in range(-60, 61, 20):
        c.poly([(x - 8, -45), (x + 8, -45), (x, -15)], tone="light")
    c.line([(60, -70), (85, -130)], 10, tone="light")


RECIPES = [
    made("SpiderMan", "masked hero crouching", (90, 110, 200), masked_hero),
    made("Gangtiexia", "armoured hero", (120, 140, 165), armoured_hero),
    made("Thanos", "brawny titan with a gauntlet", (175, 125, 90), gauntlet_titan),
    made("Mieba", "helmeted warlord", (80, 125, 135), warlord_bust),
    made("Titan", "striding giant", (200, 140, 110), striding_giant),
    made("Wonder_Woman", "caped heroine", (70, 150, 210), heroine),
    made("Nvzhanshi", "warrior woman with spear and shield", (200, 150, 70), spear_maiden),
    made("Lufei", "boy in a straw hat cheering", (240, 150, 60), hat_boy),
    made("Suolong", "swordsman with two swords", (200, 150, 90), swordsman),
    made("Qiaoba", "little upright reindeer with a bag", (200, 120, 90), little_reindeer),
    made("Zhipianren", "chain of paper dolls", (240, 230, 200), paper_dolls),
    made("ZombieBoy", "shambling zombie", (130, 180, 120), walking_zombie),
    made("ZombieGirl", "zombie girl with pigtails", (150, 190, 150), zombie_girl),
    made("Zombie", "zombie rising from a grave", (120, 170, 110), rising_zombie),
    made("Rainbow_Blue", "horned furry monster", (70, 130, 230), rainbow_monster),
    made("Beauty_03", "bride with veil and bouquet", (245, 235, 240), bride),
    made("Beauty_05", "lady with a parasol", (230, 150, 200), parasol_lady),
    made("Girl02", "girl with pigtails waving", (250, 170, 150), waving_girl),
    made("BoBi", "toy doll with button eyes", (240, 120, 160), button_doll),
    made("Labcoatguy", "scientist in a lab coat", (190, 210, 235), scientist),
    made("Nanguaren", "pumpkin-headed scarecrow", (240, 150, 60), scarecrow),
    made("Sishen", "hooded reaper with a scythe", (80, 80, 100), reaper),
    made("Nvwu", "witch flying on a broom", (130, 80, 160), flying_witch),
    made("Fashi", "mage with a staff", (110, 100, 210), mage),
    made("Shengdanlaoren", "Father Christmas with his sack", (220, 60, 60), santa),
    made("BalloonMan", "man holding balloons", (90, 180, 220), balloon_seller),
    made("Huggy", "long-armed furry monster", (150, 95, 200), long_armed_monster),
    made("Mommy", "long-limbed lady", (80, 170, 160), long_legged_lady),
    made("Freddy", "teddy bear", (205, 150, 90), stage_bear),
    made("Venom", "fanged goo monster", (70, 120, 80), symbiote),
]
