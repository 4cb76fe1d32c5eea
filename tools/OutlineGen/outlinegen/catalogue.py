"""Every recipe by key."""
from . import glyphs, made_animals, made_people, made_things


def _index(*groups):
    recipes = {}
    for group in groups:
        for r in group:
            if r.key in recipes:
                raise ValueError("two recipes for " + r.key)
            recipes[r.key] = r
    return recipes


# Sprite colours of keys that share another key's outline.
COLOURS = {
    "BikaQiu": (250, 160, 60),
    "Rainbow_Blue": (70, 130, 230),
    "Rainbow_Green": (80, 190, 90),
    "Rainbow_Red": (225, 70, 70),
    "Rainbow_Yellow": (245, 205, 50),
}

# Figures drawn a little smaller than the rest, not quite reaching 250 units on either axis.
SMALLER = {
    "Chick", "Duck", "Slime", "Ghost", "Pumpkin", "Beauty_02", "Sad_Frog", "Gui", "Lion", "Lu2",
    "Daxiang", "Toad", "Turtle", "Bird", "Bee", "Spider", "Scorpion", "Crocodile", "Shark",
    "SharkPrickle", "KillerWhale", "Hippo", "Pig", "Sheep", "Dog", "Buffalo", "Rhinoceros", "Tiger",
    "Elephant", "FieryDragon", "Mieba", "Venom", "Melee_04", "Pikaqiu",
}
SMALLER_EXTENT = 244.0


def _shrink(recipes):
    for key in SMALLER:
        recipes[key].extent = SMALLER_EXTENT
    return recipes


RECIPES = _shrink(_index(glyphs.RECIPES, made_animals.RECIPES, made_people.RECIPES,
                         made_things.RECIPES))
