"""Figures taken whole from one glyph of a source font."""
from .recipe import glyph

S, A = "symbola", "aegyptus"

RECIPES = [
    glyph("Bee", "honeybee", (246, 190, 40), S, 0x1F41D),
    glyph("Bird", "bird", (96, 170, 230), S, 0x1F426),
    glyph("Buffalo", "water buffalo", (150, 110, 80), S, 0x1F403),
    glyph("Chick", "baby chick", (255, 214, 70), S, 0x1F424),
    glyph("Chicken", "chicken", (236, 226, 205), S, 0x1F414),
    glyph("Cobra", "rearing cobra", (120, 170, 70), A, 0x13197, grow=5),
    glyph("Crocodile", "crocodile", (90, 150, 80), S, 0x1F40A),
    glyph("Dog", "dog", (200, 150, 100), S, 0x1F415),
    glyph("Dragon", "dragon", (220, 70, 60), S, 0x1F409, close=8),
    glyph("Eagle", "eagle", (160, 110, 70), S, 0x1F985),
    glyph("Elephant", "elephant", (150, 160, 175), S, 0x1F418),
    glyph("Hippo", "hippopotamus", (160, 140, 170), A, 0x130EF, grow=4),
    glyph("Pig", "pig", (246, 170, 185), S, 0x1F416),
    glyph("Scorpion", "scorpion", (200, 120, 50), S, 0x1F982, close=6),
    glyph("Shark", "shark", (110, 140, 170), S, 0x1F988),
    glyph("Sheep", "sheep", (240, 236, 225), S, 0x1F411),
    glyph("Spider", "spider", (90, 90, 110), S, 0x1F577),
    glyph("Toad", "sitting frog", (130, 160, 80), A, 0x1318F, grow=4),
    glyph("Turtle", "turtle", (100, 170, 110), S, 0x1F422),
        glyph("GiantSquid", "squid", (230, 110, 100), S, 0x1F991),
    glyph("Giraffe", "giraffe", (240, 190, 80), A, 0x130F1, grow=5),
    glyph("Tiger", "tiger", (245, 150, 50), S, 0x1F405),
    glyph("Lu2", "deer head with antlers", (190, 130, 80), S, 0x1F98C, close=6),
    glyph("Gui", "horned ogre mask", (210, 80, 70), S, 0x1F479),
    glyph("Ghost", "ghost", (225, 230, 250), S, 0x1F47B),
    glyph("Pumpkin", "jack-o'-lantern", (245, 140, 40), S, 0x1F383),
    glyph("Duck", "duck", (255, 220, 90), S, 0x1F986),
    glyph("Beauty_01", "dancing woman", (240, 100, 140), S, 0x1F483),
    glyph("Beauty_02", "princess with a crown", (250, 200, 120), S, 0x1F478),
    glyph("Beauty_04", "fairy", (200, 160, 240), S, 0x1F9DA),
    glyph("Mermaid", "mermaid", (80, 190, 190), S, 0x1F9DC),
    glyph("RainbowPony", "pony with a flowing mane", (250, 170, 210), S, 0x1F984),
]
