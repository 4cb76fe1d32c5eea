"""Renders a creature's icon sprite from its own outline.

Outline point (x, y) is sprite pixel (256 + x, 256 - y). The silhouette is the
outline polygon itself (its edge is the sprite's alpha edge), filled in the
creature's colour with a darker border just inside the edge; the figure's detail
marks (eyes, wings, stripes) are mapped through the same fit and clipped to the
silhouette.
"""
import numpy as np
from PIL import Image, ImageDraw

SPRITE = 512
SS = 4
BORDER = 7.0


def shade(rgb, k):
    return tuple(max(0, min(255, int(round(c * k)))) for c in rgb)


def tint(rgb, k):
    return tuple(int(round(c + (255 - c) * k)) for c in rgb)


def _to_sprite(layer, fit):
    """Maps a canvas layer into supersampled sprite space through the outline fit."""
    big = SPRITE * SS
    s = fit.scale
    a = 1.0 / (SS * s)
    c = fit.cx - (SPRITE / 2) / s
    f = fit.cy - (SPRITE / 2) / s
    img = Image.fromarray((layer * 255).astype(np.uint8))
    return img.transform((big, big), Image.Transform.AFFINE, (a, 0, c, 0, a, f),
                         resample=Image.Resampling.BILINEAR)


def render(points, fit, dark, light, colour):
    big = SPRITE * SS
    poly = [(SS * (SPRITE / 2 + x), SS * (SPRITE / 2 - y)) for x, y in points]
    inside = Image.new("L", (big, big), 0)
    ImageDraw.Draw(inside).polygon(poly, fill=255)

    rgb = Image.new("RGB", (big, big), colour)
    for layer, tone in ((light, tint(colour, 0.62)), (dark, shade(colour, 0.42))):
        if layer.any():
            m = _to_sprite(layer, fit)
            m = Image.fromarray(np.minimum(np.array(m), np.array(inside)))
            rgb.paste(Image.new("RGB", (big, big), tone), mask=m)

    edge = Image.new("L", (big, big), 0)
    w = int(round(BORDER * SS))
    ImageDraw.Draw(edge).line(poly + poly[:1], fill=255, width=w, joint="curve")
    edge = Image.fromarray(np.minimum(np.array(edge), np.array(inside)))
    rgb.paste(Image.new("RGB", (big, big), shade(colour, 0.5)), mask=edge)
    rgba = rgb.convert("RGBA")
    rgba.putalpha(inside)
    small = rgba.resize((SPRITE, SPRITE), Image.Resampling.BOX)
    return small


def save(img, path):
    """Writes a compact palette PNG (colour type 3 with transparency)."""
    pal = img.quantize(colors=96, method=Image.Quantize.FASTOCTREE, dither=Image.Dither.NONE)
    pal.save(path, optimize=True)
