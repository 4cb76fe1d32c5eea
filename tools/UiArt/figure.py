"""Figures made of several parts that share one outline and one shadow."""

from dataclasses import dataclass

from svg import INK, OUTLINE, SHADOW_ALPHA, SHADOW_BLUR, SHADOW_DY, Svg, n


@dataclass(frozen=True)
class Part:
    """A filled shape (or, with width, a stroked line) of a figure.

    line draws a thin ink edge round the part where it meets the others, so a part of another colour
    reads as a separate piece.
    """
    d: str
    colour: str
    width: float = 0.0
    line: bool = False
    opacity: float = 1.0


def _element(part: Part, colour: str, extra_width: float, attrs: str = "") -> str:
    if part.width > 0:
        return (f'<path d="{part.d}" fill="none" stroke="{colour}" stroke-width="{n(part.width + extra_width)}" '
                f'stroke-linecap="round" stroke-linejoin="round"{attrs}/>')
    if extra_width > 0:
        return (f'<path d="{part.d}" fill="{colour}" stroke="{colour}" stroke-width="{n(extra_width)}" '
                f'stroke-linejoin="round"{attrs}/>')
    return f'<path d="{part.d}" fill="{colour}"{attrs}/>'


def figure(svg: Svg, parts: list[Part], details: list[Part] | None = None, *, transform: str = "",
           ink: float = OUTLINE, dy: float = SHADOW_DY, blur: float = SHADOW_BLUR, alpha: float = SHADOW_ALPHA) -> None:
    """Shadow of the whole figure, one outline round the union of its parts, the parts' fills, then the details.

    The outline is the parts drawn in ink a stroke wider than themselves, under every fill, so parts of a
    figure join without inner outlines unless a part asks for one.
    """
    wrap_open = f'<g transform="{transform}">' if transform else "<g>"
    fid = svg.shadow_filter(blur)
    shadow = "".join(_element(p, INK, 2 * ink) for p in parts)
    svg.add(f'<g transform="translate(0,{n(dy)})" opacity="{n(alpha)}" filter="url(#{fid})">{wrap_open}{shadow}</g></g>')
    outline = "".join(_element(p, INK, 2 * ink) for p in parts)
    fills = []
    for p in parts:
        if p.line:
            fills.append(_element(p, INK, 6))
        fills.append(_element(p, p.colour, 0))
    extra = "".join(_element(p, p.colour, 0, "" if p.opacity >= 1 else f' opacity="{n(p.opacity)}"')
                    for p in details or [])
    svg.add(f"{wrap_open}{outline}{''.join(fills)}{extra}</g>")
