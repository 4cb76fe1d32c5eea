"""What one key is made of: how to compose it, its colour and how to trace it."""
from dataclasses import dataclass
from typing import Callable, Optional, Tuple

from .canvas import Canvas


@dataclass
class Recipe:
    key: str
    what: str
    colour: Tuple[int, int, int]
    build: Callable[[Canvas], None]
    close: float = 3.0
    grow: float = 2.0
    smooth: float = 1.2
    extent: Optional[float] = 253.0
    start: Optional[Tuple[float, float]] = None
    nudge: Optional[Tuple[float, float]] = None
    constructed: bool = False


def glyph(key, what, colour, font, cp, ink="auto", **kw):
    """A recipe whose figure is one glyph, as drawn in its font."""
    def build(c):
        c.glyph(font, cp, size=480, ink=ink)
    return Recipe(key, what, colour, build, **kw)


def made(key, what, colour, build, **kw):
    """A recipe drawn from shapes (and possibly glyph parts) by the tool itself."""
    return Recipe(key, what, colour, build, constructed=True, **kw)
