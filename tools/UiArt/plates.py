"""The stretchable sprites: panels, buttons, pills, bars, switches, the ribbon and the level cells.

Each recipe returns its document and its 9-slice border (left, bottom, right, top) in pixels: the
corners, outline, lip and shadow lie inside the border, so they keep their size when the sprite
stretches.
"""

from figure import Part, figure
from icons import skull_parts
from svg import (BLUE, CREAM, GOLD, GREEN, GREY, NAVY, ORANGE, OUTLINE, PURPLE, RED, Svg, Tone, circle_path,
                 fill, outlined, poly_path, rrect_path, shadow, stroke)

Border = tuple[int, int, int, int]


def button(tone: Tone, width: int = 200, height: int = 176, radius: float = 44, lip: float = 14) -> tuple[Svg, Border]:
    """A raised button: outlined body, darker lip below its face, gloss over the top of its face."""
    side, top, bottom = 12, 10, 24
    svg = Svg(width, height)
    w, h = width - 2 * side, height - top - bottom
    body = rrect_path(side, top, w, h, radius)
    shadow(svg, body)
    outlined(svg, body, tone.dark)
    fill(svg, rrect_path(side, top, w, h - lip, radius), tone.main)
    fill(svg, rrect_path(side + 16, top + 9, w - 32, (h - lip) * 0.36, radius * 0.55), tone.light, 0.6)
    edge = int(side + radius + OUTLINE / 2 + 2)
    return svg, (edge, int(bottom + lip + radius + 2), edge, int(top + radius + 2))


def round_button() -> tuple[Svg, Border]:
    """A round cream button for an icon alone: outlined disc, darker lip, gloss."""
    svg = Svg(168, 176)
    cx, cy, r, lip = 84, 78, 70, 12
    body = circle_path(cx, cy, r)
    shadow(svg, body)
    outlined(svg, body, CREAM.dark)
    fill(svg, circle_path(cx, cy - lip / 2, r - lip / 2), CREAM.main)
    stroke(svg, f"M{cx - 44},{cy - 26} A48,48 0 0 1 {cx + 18},{cy - 56}", "#FFFFFF", 10, 0.8)
    return svg, (0, 0, 0, 0)


def panel() -> tuple[Svg, Border]:
    """The dialog panel: a cream card with a warm inner frame."""
    side, top, bottom, radius = 14, 12, 26, 58
    svg = Svg(256, 256)
    w, h = 256 - 2 * side, 256 - top - bottom
    body = rrect_path(side, top, w, h, radius)
    shadow(svg, body, dy=10, blur=6)
    outlined(svg, body, CREAM.main, 9)
    stroke(svg, rrect_path(side + 16, top + 16, w - 32, h - 32, radius - 16), CREAM.dark, 5)
    edge = side + radius + 8
    return svg, (edge, bottom + radius + 8, edge, top + radius + 8)


def pill() -> tuple[Svg, Border]:
    """The counter's capsule: a deep navy capsule with a light rim at the top."""
    side, top, bottom, radius = 10, 8, 18, 39
    svg = Svg(200, 104)
    w, h = 200 - 2 * side, 104 - top - bottom
    body = rrect_path(side, top, w, h, radius)
    shadow(svg, body, dy=6, blur=3.5)
    outlined(svg, body, NAVY.main, 6)
    fill(svg, rrect_path(side + 14, top + 7, w - 28, h * 0.32, 14), NAVY.light, 0.7)
    return svg, (side + radius + 5, bottom + 30, side + radius + 5, top + 30)


def bar(filled: bool) -> tuple[Svg, Border]:
    """The progress bar's trough (navy, recessed) or its fill (green with a gloss, no shadow)."""
    side, top, bottom, radius = 8, 8, 16, 20
    svg = Svg(128, 64)
    w, h = 128 - 2 * side, 64 - top - bottom
    body = rrect_path(side, top, w, h, radius)
    if filled:
        outlined(svg, body, GREEN.main, 5)
        fill(svg, rrect_path(side, top + h - 9, w, 9, 4.5), GREEN.dark, 0.55)
        fill(svg, rrect_path(side + 10, top + 5, w - 20, 9, 4.5), GREEN.light, 0.8)
    else:
        shadow(svg, body, dy=5, blur=3)
        outlined(svg, body, NAVY.dark, 6)
        fill(svg, rrect_path(side + 4, top + 3, w - 8, 9, 4.5), "#000000", 0.28)
    edge = side + radius + 4
    return svg, (edge, bottom + 16, edge, top + 16)


def switch(on: bool) -> tuple[Svg, Border]:
    """The on/off switch: a green track with the knob right when on, a grey track with it left when off."""
    tone = GREEN if on else GREY
    svg = Svg(200, 120)
    track = rrect_path(12, 14, 176, 84, 42)
    shadow(svg, track, dy=6, blur=3.5)
    outlined(svg, track, tone.main, 7)
    fill(svg, rrect_path(24, 20, 152, 14, 7), tone.dark, 0.45)
    cx = 188 - 42 if on else 12 + 42
    if on:
        stroke(svg, "M50,56 L62,68 L84,44", "#FFFFFF", 10)
    else:
        stroke(svg, circle_path(146, 56, 14), "#FFFFFF", 8)
    knob = circle_path(cx, 56, 34)
    shadow(svg, knob, dy=5, blur=2.5, widen=6)
    outlined(svg, knob, "#FFFFFF", 6)
    fill(svg, circle_path(cx, 64, 24), "#E4E9F2", 0.9)
    fill(svg, circle_path(cx, 54, 24), "#FFFFFF")
    return svg, (0, 0, 0, 0)


def ribbon() -> tuple[Svg, Border]:
    """The title ribbon: a red band over two folded tails."""
    svg = Svg(600, 200)
    tail_l = poly_path([(60, 64), (12, 64), (46, 112), (12, 160), (112, 160), (112, 64)])
    tail_r = poly_path([(540, 64), (588, 64), (554, 112), (588, 160), (488, 160), (488, 64)])
    band = rrect_path(56, 22, 488, 118, 26)
    folds = [poly_path([(88, 140), (112, 160), (112, 140)]), poly_path([(512, 140), (488, 160), (488, 140)])]
    figure(svg, [Part(tail_l, RED.dark), Part(tail_r, RED.dark), Part(band, RED.main, line=True)],
           details=[Part(folds[0], "#7E1A2A"), Part(folds[1], "#7E1A2A"),
                    Part(rrect_path(76, 32, 448, 30, 15), RED.light, opacity=0.55)])
    return svg, (150, 72, 150, 60)


def cell(kind: str) -> tuple[Svg, Border]:
    """A level cell: ordinary (blue), the current level (larger, gold, with a white ring) or a boss (red, with a skull)."""
    if kind == "normal":
        size, tone = 120, BLUE
    else:
        size, tone = 144, GOLD if kind == "select" else RED
    svg = Svg(size, size)
    m = 8
    body = rrect_path(m, m - 2, size - 2 * m, size - 2 * m - 6, 30)
    lip = 10
    shadow(svg, body, dy=6)
    outlined(svg, body, tone.dark)
    fill(svg, rrect_path(m, m - 2, size - 2 * m, size - 2 * m - 6 - lip, 30), tone.main)
    fill(svg, rrect_path(m + 12, m + 4, size - 2 * m - 24, 22, 11), tone.light, 0.6)
    if kind == "select":
        stroke(svg, rrect_path(m + 9, m + 7, size - 2 * m - 18, size - 2 * m - 30, 22), "#FFFFFF", 5, 0.9)
    if kind == "boss":
        scale = 0.78
        off = (size - 128 * scale) / 2
        figure(svg, skull_parts()[0], transform=f"translate({off:.2f},{off - 6:.2f}) scale({scale})",
               details=skull_parts()[1], ink=5, dy=4, blur=2)
    return svg, (0, 0, 0, 0)


PLATES = {
    "panel": panel,
    "panel_header": lambda: button(BLUE, 256, 150, 48, 14),
    "button_green": lambda: button(GREEN),
    "button_orange": lambda: button(ORANGE),
    "button_blue": lambda: button(BLUE),
    "button_red": lambda: button(RED),
    "button_purple": lambda: button(PURPLE),
    "button_grey": lambda: button(GREY),
    "button_round": round_button,
    "pill": pill,
    "bar_back": lambda: bar(False),
    "bar_fill": lambda: bar(True),
    "toggle_on": lambda: switch(True),
    "toggle_off": lambda: switch(False),
    "ribbon": ribbon,
    "cell_normal": lambda: cell("normal"),
    "cell_select": lambda: cell("select"),
    "cell_boss": lambda: cell("boss"),
}
