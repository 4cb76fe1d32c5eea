"""Small SVG building blocks shared by every sprite recipe: the house style lives here.

Every sticker-like shape is drawn in three layers: a soft shadow (the shape in ink, offset down and
blurred), the shape itself with a dark outline, and a light gloss over its upper part.
"""

from dataclasses import dataclass, field
from math import cos, pi, radians, sin

INK = "#2A2340"          # the dark outline of every shape
SHADOW_ALPHA = 0.32
OUTLINE = 7              # outline width of large shapes, in pixels
SHADOW_DY = 7
SHADOW_BLUR = 4.5


@dataclass(frozen=True)
class Tone:
    """A fill colour with its darker lip and lighter gloss."""
    main: str
    dark: str
    light: str


GREEN = Tone("#5BD15B", "#2E9E3A", "#B5F59A")
ORANGE = Tone("#FF9E2C", "#D6621A", "#FFD58A")
BLUE = Tone("#3FA9F5", "#1E6EC4", "#A6DCFF")
RED = Tone("#FF5A5F", "#C22E40", "#FFB0AE")
PURPLE = Tone("#A66CFF", "#6B3DC8", "#D8BEFF")
GREY = Tone("#A9B1C2", "#6C758A", "#E1E5EE")
GOLD = Tone("#FFD23F", "#E0950F", "#FFF3A8")
CREAM = Tone("#FFF4DE", "#E9CFA0", "#FFFFFF")
NAVY = Tone("#3B3566", "#2A2340", "#5E579A")
WHITE = Tone("#FFFFFF", "#C9D2E3", "#FFFFFF")
SKIN = Tone("#FFD3A8", "#E49A64", "#FFF0DF")
BROWN = Tone("#B5703A", "#7A4420", "#E3A772")
SILVER = Tone("#DCE6F5", "#93A3BF", "#FFFFFF")


@dataclass
class Svg:
    """One sprite's document: its size, defs and body, written with fixed number formatting."""
    width: int
    height: int
    body: list[str] = field(default_factory=list)
    defs: list[str] = field(default_factory=list)
    _ids: int = 0

    def add(self, element: str) -> None:
        self.body.append(element)

    def new_id(self, prefix: str) -> str:
        self._ids += 1
        return f"{prefix}{self._ids}"

    def shadow_filter(self, blur: float = SHADOW_BLUR) -> str:
        fid = self.new_id("blur")
        self.defs.append(
            f'<filter id="{fid}" x="-30%" y="-30%" width="160%" height="160%">'
            f'<feGaussianBlur stdDeviation="{n(blur)}"/></filter>')
        return fid

    def linear(self, top: str, bottom: str) -> str:
        gid = self.new_id("grad")
        self.defs.append(
            f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')
        return gid

    def radial(self, stops: list[tuple[float, str, float]]) -> str:
        gid = self.new_id("glow")
        inner = "".join(f'<stop offset="{n(o)}" stop-color="{c}" stop-opacity="{n(a)}"/>' for o, c, a in stops)
        self.defs.append(f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">{inner}</radialGradient>')
        return gid

    def text(self) -> str:
        defs = f"<defs>{''.join(self.defs)}</defs>" if self.defs else ""
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.width}" height="{self.height}" '
                f'viewBox="0 0 {self.width} {self.height}">\n{defs}\n' + "\n".join(self.body) + "\n</svg>\n")


def n(value: float) -> str:
    """A number as SVG text: at most two decimals, no trailing zeros."""
    text = f"{value:.2f}".rstrip("0").rstrip(".")
    return "0" if text == "-0" else text


def rrect_path(x: float, y: float, w: float, h: float, r: float) -> str:
    r = min(r, w / 2, h / 2)
    return (f"M{n(x + r)},{n(y)} H{n(x + w - r)} A{n(r)},{n(r)} 0 0 1 {n(x + w)},{n(y + r)} "
            f"V{n(y + h - r)} A{n(r)},{n(r)} 0 0 1 {n(x + w - r)},{n(y + h)} H{n(x + r)} "
            f"A{n(r)},{n(r)} 0 0 1 {n(x)},{n(y + h - r)} V{n(y + r)} A{n(r)},{n(r)} 0 0 1 {n(x + r)},{n(y)} Z")


def circle_path(cx: float, cy: float, r: float) -> str:
    return (f"M{n(cx - r)},{n(cy)} A{n(r)},{n(r)} 0 1 0 {n(cx + r)},{n(cy)} "
            f"A{n(r)},{n(r)} 0 1 0 {n(cx - r)},{n(cy)} Z")


def poly_path(points: list[tuple[float, float]]) -> str:
    return "M" + " L".join(f"{n(x)},{n(y)}" for x, y in points) + " Z"


def star_points(cx: float, cy: float, outer: float, inner: float, count: int = 5, turn: float = 0) -> list[tuple[float, float]]:
    points = []
    for i in range(count * 2):
        r = outer if i % 2 == 0 else inner
        a = turn - pi / 2 + i * pi / count
        points.append((cx + r * cos(a), cy + r * sin(a)))
    return points


def polar(cx: float, cy: float, r: float, degrees_from_up: float) -> tuple[float, float]:
    """A point at a radius and an angle measured clockwise from straight up (y down in SVG)."""
    a = radians(degrees_from_up)
    return cx + r * sin(a), cy - r * cos(a)


def shadow(svg: Svg, d: str, dy: float = SHADOW_DY, blur: float = SHADOW_BLUR, alpha: float = SHADOW_ALPHA,
           widen: float = OUTLINE) -> None:
    """The soft drop shadow under a shape (the shape with its outline, in ink, moved down and blurred)."""
    fid = svg.shadow_filter(blur)
    svg.add(f'<path d="{d}" transform="translate(0,{n(dy)})" fill="{INK}" stroke="{INK}" '
            f'stroke-width="{n(widen)}" stroke-linejoin="round" opacity="{n(alpha)}" filter="url(#{fid})"/>')


def outlined(svg: Svg, d: str, fill: str, width: float = OUTLINE, extra: str = "") -> None:
    """A filled shape with the dark outline drawn outside-in (stroke under fill keeps the fill's size)."""
    svg.add(f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="{n(width)}" '
            f'stroke-linejoin="round" stroke-linecap="round" paint-order="stroke" {extra}/>'.replace(" />", "/>"))


def fill(svg: Svg, d: str, colour: str, opacity: float = 1.0) -> None:
    op = "" if opacity >= 1 else f' opacity="{n(opacity)}"'
    svg.add(f'<path d="{d}" fill="{colour}"{op}/>')


def stroke(svg: Svg, d: str, colour: str, width: float, opacity: float = 1.0, cap: str = "round") -> None:
    op = "" if opacity >= 1 else f' opacity="{n(opacity)}"'
    svg.add(f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{n(width)}" '
            f'stroke-linecap="{cap}" stroke-linejoin="round"{op}/>')


def inked_stroke(svg: Svg, d: str, colour: str, width: float, ink: float = OUTLINE) -> None:
    """A thick line with the dark outline around it: an ink stroke under a narrower colour stroke."""
    stroke(svg, d, INK, width + 2 * ink)
    stroke(svg, d, colour, width)


def sticker(svg: Svg, d: str, tone: Tone, gloss: str | None = None, width: float = OUTLINE,
            dy: float = SHADOW_DY) -> None:
    """Shadow, outlined body and an optional gloss path in the tone's light colour."""
    shadow(svg, d, dy=dy, widen=width)
    outlined(svg, d, tone.main, width)
    if gloss:
        fill(svg, gloss, tone.light, 0.55)
