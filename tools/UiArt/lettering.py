"""Words drawn as outlines of the game font's glyphs, so sprites need no font at render time."""

from pathlib import Path

from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

FONT = Path(__file__).resolve().parents[2] / "src" / "Content" / "Resources" / "Fonts" / "GameFont.otf"

_font: TTFont | None = None


def _face() -> TTFont:
    global _font
    if _font is None:
        _font = TTFont(FONT, recalcTimestamp=False)
    return _font


def measure(text: str, size: float) -> float:
    """Advance width of the text at a font size (em height) in pixels."""
    face = _face()
    scale = size / face["head"].unitsPerEm
    cmap = face.getBestCmap()
    metrics = face["hmtx"]
    return sum(metrics[cmap[ord(c)]][0] for c in text) * scale


def word_path(text: str, size: float, cx: float, baseline: float, tracking: float = 0.0) -> str:
    """The glyph outlines of the text as one SVG path, centred on cx with its baseline at y = baseline."""
    face = _face()
    scale = size / face["head"].unitsPerEm
    cmap = face.getBestCmap()
    glyphs = face.getGlyphSet()
    metrics = face["hmtx"]
    missing = [c for c in text if ord(c) not in cmap]
    if missing:
        raise SystemExit(f"The game font has no glyph for {''.join(missing)!r}; add it to tools/FontSubset/extra-chars.txt")
    total = measure(text, size) + tracking * (len(text) - 1)
    x = cx - total / 2
    pen = SVGPathPen(glyphs, ntos=lambda v: f"{v:.2f}".rstrip("0").rstrip("."))
    for c in text:
        name = cmap[ord(c)]
        glyphs[name].draw(TransformPen(pen, (scale, 0, 0, -scale, x, baseline)))
        x += metrics[name][0] * scale + tracking
    return pen.getCommands()
