"""Runs one recipe: compose, solidify, trace, fit and count the points."""
from dataclasses import dataclass
from typing import List, Tuple

import numpy as np

from .canvas import Canvas
from .recipe import Recipe
from .silhouette import Fit, outline, solidify


@dataclass
class Figure:
    recipe: Recipe
    points: List[Tuple[float, float]]
    fit: Fit
    dark: np.ndarray
    light: np.ndarray
    sources: list


def make(recipe: Recipe, count: int) -> Figure:
    c = Canvas()
    recipe.build(c)
    body, dark, light = c.arrays()
    soft = solidify(body, close=recipe.close, thicken=recipe.grow,
                     smooth=recipe.smooth)
    points, fit = outline(soft, count, extent=recipe.extent, start=recipe.start, nudge=recipe.nudge)
    return Figure(recipe, points, fit, dark, light, c.sources)
