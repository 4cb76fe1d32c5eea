"""Blocky avatars, letters and the weapon."""
import math

from .parts import eyes, smile
from .recipe import glyph, made

SANS, SERIF = "dejavu-bold", "dejavu-serif-bold"


def block(c, x0, y0, x1, y1, rot=0):
    c.rect(x0, y0, x1, y1, rot=rot)


def block_face(c, x, y):
    eyes(c, x, y + 10, 16, 6)
    smile(c, x, y - 14, 18)


def avatar_standing(c):
    block(c, -50, 150, 50, 250)
    block(c, -75, -20, 75, 140)
    block(c, -120, -10, -75, 140)
    block(c, 75, -10, 120, 140)
    block(c, -70, -250, -6, -20)
    block(c, 6, -250, 70, -20)
    c.rect(-58, 232, 58, 255)
    block_face(c, 0, 200)
    c.rect(-75, -30, 75, -10, tone="dark")
    c.line([(-75, 135), (-75, -5)], 4, tone="dark")
    c.line([(75, 135), (75, -5)], 4, tone="dark")


def avatar_waving(c):
    block(c, -50, 150, 50, 250)
    block(c, -75, -20, 75, 140)
    block(c, -120, -10, -75, 140)
    block(c, 95, 120, 140, 260, rot=-25)
    c.line([(-75, 135), (-75, -5)], 4, tone="dark")
    block(c, -70, -250, -6, -20)
    block(c, 6, -250, 70, -20)
    block_face(c, 0, 200)


def avatar_running(c):
    block(c, -40, 150, 60, 250, rot=-8)
    block(c, -65, -20, 85, 140, rot=-8)
    block(c, 70, 40, 112, 190, rot=-60)
    block(c, -140, -10, -98, 140, rot=40)
    block(c, 15, -230, 75, -10, rot=35)
    block(c, -75, -240, -15, -10, rot=-30)
    block_face(c, 15, 200)


def avatar_jumping(c):
    block(c, -60, 110, 60, 230)
    block(c, -75, -60, 75, 100)
    block(c, -130, 70, -85, 235, rot=35)
    block(c, 85, 70, 130, 235, rot=-35)
    block(c, -120, -250, -58, -40, rot=-25)
    block(c, 58, -250, 120, -40, rot=25)
    block_face(c, 0, 170)


def battle_axe(c):
    blade = [(12, 200), (60, 215), (120, 245), (150, 200), (165, 130), (150, 60), (120, 15),
             (60, 45), (12, 60)]
    turn = -20

    def r(pts):
        a = math.radians(turn)
        return [(x * math.cos(a) - y * math.sin(a), x * math.sin(a) + y * math.cos(a) - 20)
                for x, y in pts]

    c.line(r([(0, -250), (0, 225)]), 24)
    c.poly(r(blade))
    c.poly(r([(-x, y) for x, y in blade]))
    c.poly(r([(-14, 220), (0, 268), (14, 220)]))
    c.line(r([(0, -235), (0, -150)]), 22, tone="dark")
    c.line(r([(110, 190), (140, 120), (125, 50)]), 7, tone="light")
    c.line(r([(-110, 190), (-140, 120), (-125, 50)]), 7, tone="light")


def letter(key, ch, colour, font=SANS, **kw):
    return glyph(key, "bold letter " + ch, colour, font, ord(ch), ink="none",
                 grow=0, close=0, smooth=0.3, **kw)


RECIPES = [
    made("Roblox1", "blocky avatar standing", (90, 170, 230), avatar_standing),
    made("Roblox2", "blocky avatar waving", (120, 200, 110), avatar_waving),
    made("Roblox3", "blocky avatar running", (240, 170, 60), avatar_running),
    made("Roblox4", "blocky avatar jumping", (230, 100, 110), avatar_jumping),
    made("Melee_04", "double-bladed battle axe", (170, 180, 195), battle_axe),
    letter("F", "F", (240, 120, 60)),
    letter("Letter_D", "D", (90, 150, 230), start=(-36.5, 252.5), nudge=(-36.5, 252.5),
           extent=252.5),
    letter("Letter_E", "E", (110, 200, 110)),
    letter("Letter_I", "I", (240, 190, 60), font=SERIF),
    letter("Letter_M", "M", (220, 90, 120)),
    letter("Letter_N", "N", (150, 110, 220)),
    letter("Letter_R", "R", (60, 190, 200)),
]
