"""The icon stickers: 128 x 128 unless said, drawn in a 10..118 box with the shadow below."""

from math import cos, pi, sin

from figure import Part, figure
from lettering import word_path
from svg import (BLUE, BROWN, CREAM, GOLD, GREEN, GREY, INK, NAVY, ORANGE, PURPLE, RED, SILVER, SKIN, WHITE,
                 Svg, circle_path, polar, poly_path, rrect_path, star_points)

def arc_path(cx: float, cy: float, r: float, start: float, end: float) -> str:
    """An arc clockwise from start to end, angles in degrees clockwise from straight up."""
    x0, y0 = polar(cx, cy, r, start)
    x1, y1 = polar(cx, cy, r, end)
    large = 1 if (end - start) % 360 > 180 else 0
    return f"M{x0:.2f},{y0:.2f} A{r},{r} 0 {large} 1 {x1:.2f},{y1:.2f}"


def gloss_circle(cx: float, cy: float, r: float, tone_light: str) -> Part:
    return Part(f"M{cx - r * 0.62:.2f},{cy - r * 0.2:.2f} A{r * 0.7:.2f},{r * 0.7:.2f} 0 0 1 "
                f"{cx + r * 0.2:.2f},{cy - r * 0.64:.2f}", tone_light, width=r * 0.16, opacity=0.8)


def one(parts: list[Part], details: list[Part] | None = None, transform: str = "", size: int = 128) -> Svg:
    svg = Svg(size, size)
    figure(svg, parts, transform=transform, details=details)
    return svg


def gear() -> Svg:
    cx, cy, teeth = 64, 60, 8
    points = []
    for i in range(teeth):
        base = i * 2 * pi / teeth
        for offset, r in ((-0.30, 38), (-0.17, 52), (0.17, 52), (0.30, 38)):
            a = base + offset
            points.append((cx + r * sin(a), cy - r * cos(a)))
    return one([Part(poly_path(points), SILVER.dark), Part(circle_path(cx, cy, 38), SILVER.main)],
               [gloss_circle(cx, cy, 34, "#FFFFFF"),
                Part(circle_path(cx, cy, 17), INK), Part(circle_path(cx, cy, 10), NAVY.light)])


def reroll() -> Svg:
    cx, cy, r = 64, 60, 36
    head1 = poly_path([polar(cx, cy, r - 20, 150), polar(cx, cy, r + 20, 150), polar(cx, cy, r, 182)])
    head2 = poly_path([polar(cx, cy, r - 20, 330), polar(cx, cy, r + 20, 330), polar(cx, cy, r, 362)])
    return one([Part(arc_path(cx, cy, r, 10, 152), GREEN.main, width=16),
                Part(arc_path(cx, cy, r, 190, 332), GREEN.main, width=16),
                Part(head1, GREEN.main), Part(head2, GREEN.main)],
               [Part(arc_path(cx, cy, r + 3, 30, 110), GREEN.light, width=5, opacity=0.8),
                Part(arc_path(cx, cy, r + 3, 210, 290), GREEN.light, width=5, opacity=0.8)])


def sword() -> Svg:
    blade = poly_path([(64, 6), (76, 22), (76, 80), (52, 80), (52, 22)])
    return one([Part(blade, SILVER.main), Part(rrect_path(34, 78, 60, 14, 7), GOLD.main, line=True),
                Part(rrect_path(57, 90, 14, 22, 5), BROWN.main, line=True),
                Part(circle_path(64, 116, 9), GOLD.main, line=True)],
               [Part(poly_path([(64, 14), (70, 24), (70, 76), (64, 76)]), "#FFFFFF", opacity=0.85)],
               transform="translate(64,60) rotate(45) scale(1.04) translate(-64,-62)")


def boot() -> Svg:
    body = poly_path([(44, 14), (80, 14), (80, 62), (104, 72), (114, 86), (114, 98), (34, 98), (34, 86), (44, 78)])
    wing = poly_path([(46, 30), (14, 18), (22, 32), (8, 38), (22, 46), (12, 56), (46, 58)])
    return one([Part(wing, WHITE.main, line=True), Part(body, BLUE.main),
                Part(rrect_path(30, 94, 88, 16, 7), NAVY.main, line=True),
                Part(rrect_path(40, 10, 44, 16, 7), BLUE.light, line=True)],
               [Part("M48,40 L74,40", BLUE.light, width=6, opacity=0.8),
                Part("M88,76 L102,84", BLUE.light, width=6, opacity=0.8)])


def arrow(left: bool) -> Svg:
    shape = poly_path([(14, 44), (60, 44), (60, 16), (114, 62), (60, 108), (60, 80), (14, 80)])
    mirror = "translate(128,0) scale(-1,1)" if left else ""
    return one([Part(shape, GOLD.main)], [Part("M24,52 L66,52 L66,32 L92,54", GOLD.light, width=7, opacity=0.9)],
               transform=mirror)


def hand() -> Svg:
    parts = [
        Part(rrect_path(46, 66, 68, 70, 22), SKIN.main),
        Part(rrect_path(58, 12, 24, 80, 12), SKIN.main),
        Part(rrect_path(82, 60, 20, 34, 10), SKIN.main, line=True),
        Part(rrect_path(98, 66, 18, 32, 9), SKIN.main, line=True),
        Part(rrect_path(26, 78, 40, 22, 11), SKIN.main, line=True),
        Part(rrect_path(48, 130, 66, 24, 7), BLUE.main, line=True),
    ]
    details = [Part("M64,24 L64,52", SKIN.light, width=6, opacity=0.9),
               Part(rrect_path(60, 14, 20, 14, 7), "#FFFFFF", opacity=0.6),
               Part("M56,138 L104,138", BLUE.light, width=5, opacity=0.8)]
    return one(parts, details, size=160)


def music() -> Svg:
    heads = [Part("M20,92 a20,15 -20 1 0 40,-8 a20,15 -20 1 0 -40,8 Z", PURPLE.main),
             Part("M68,82 a20,15 -20 1 0 40,-8 a20,15 -20 1 0 -40,8 Z", PURPLE.main)]
    return one(heads + [Part(rrect_path(50, 26, 11, 66, 4), PURPLE.main),
                        Part(rrect_path(98, 16, 11, 66, 4), PURPLE.main),
                        Part(poly_path([(50, 26), (109, 12), (109, 32), (50, 46)]), PURPLE.main)],
               [Part("M58,32 L102,22", PURPLE.light, width=5, opacity=0.8),
                Part("M28,90 A12,8 -20 0 1 40,82", PURPLE.light, width=5, opacity=0.8)])


def speaker() -> Svg:
    cone = poly_path([(16, 48), (40, 48), (66, 24), (66, 100), (40, 76), (16, 76)])
    return one([Part(cone, BLUE.main), Part(arc_path(66, 62, 22, 45, 135), BLUE.main, width=10),
                Part(arc_path(66, 62, 42, 40, 140), BLUE.main, width=10)],
               [Part("M24,56 L40,56 L60,38", BLUE.light, width=5, opacity=0.85)])


def vibrate() -> Svg:
    return one([Part(rrect_path(42, 12, 44, 98, 11), ORANGE.main),
                Part("M28,38 L18,50 L28,62 L18,74 L28,86", ORANGE.main, width=8),
                Part("M100,38 L110,50 L100,62 L110,74 L100,86", ORANGE.main, width=8)],
               [Part(rrect_path(49, 22, 30, 68, 4), CREAM.main), Part(circle_path(64, 100, 4), ORANGE.dark),
                Part(rrect_path(52, 26, 10, 30, 3), "#FFFFFF", opacity=0.9)])


def globe() -> Svg:
    cx, cy, r = 64, 62, 48
    chord = (r * r - 22 * 22) ** 0.5
    return one([Part(circle_path(cx, cy, r), BLUE.main)],
               [Part(f"M{cx - r + 2},{cy} L{cx + r - 2},{cy}", BLUE.dark, width=5),
                Part(f"M{cx - chord:.2f},{cy - 22} L{cx + chord:.2f},{cy - 22}", BLUE.dark, width=5),
                Part(f"M{cx - chord:.2f},{cy + 22} L{cx + chord:.2f},{cy + 22}", BLUE.dark, width=5),
                Part(f"M{cx},{cy - r} A20,{r} 0 0 0 {cx},{cy + r} A20,{r} 0 0 0 {cx},{cy - r}", BLUE.dark, width=5),
                Part(f"M{cx},{cy - r} L{cx},{cy + r}", BLUE.dark, width=5),
                gloss_circle(cx, cy, r, BLUE.light)])


def close() -> Svg:
    cx, cy = 64, 60
    return one([Part(circle_path(cx, cy, 48), RED.main)],
               [gloss_circle(cx, cy, 44, RED.light),
                Part("M46,42 L82,78 M82,42 L46,78", INK, width=26),
                Part("M46,42 L82,78 M82,42 L46,78", "#FFFFFF", width=14)])


def document() -> Svg:
    page = poly_path([(26, 10), (78, 10), (102, 34), (102, 114), (26, 114)])
    return one([Part(page, WHITE.main)],
               [Part(poly_path([(78, 10), (78, 34), (102, 34)]), GREY.light),
                Part("M78,10 L78,34 L102,34", INK, width=5)]
               + [Part(f"M40,{y} L{88 if y > 46 else 66},{y}", GREY.main, width=7) for y in (40, 58, 76, 94)])


def shield() -> Svg:
    outer = "M64,8 L108,22 L108,58 C108,88 88,106 64,118 C40,106 20,88 20,58 L20,22 Z"
    inner = "M64,20 L96,30 L96,58 C96,80 82,94 64,104 C46,94 32,80 32,58 L32,30 Z"
    return one([Part(outer, GOLD.main)],
               [Part(inner, BLUE.main), Part("M40,34 L64,26 L64,60 L38,58 Z", BLUE.light, opacity=0.55),
                Part("M46,62 L60,76 L84,48", INK, width=20), Part("M46,62 L60,76 L84,48", "#FFFFFF", width=10)])


def wrench() -> Svg:
    # the jaw: round from 30 degrees to 330 (clockwise from up), then the slot between them
    head = [polar(64, 34, 30, a) for a in range(36, 325, 12)] + [(55, 12), (55, 36), (73, 36), (73, 12)]
    return one([Part(poly_path(head), SILVER.main), Part(rrect_path(54, 52, 20, 70, 10), ORANGE.main, line=True)],
               [Part("M61,64 L61,110", ORANGE.light, width=5, opacity=0.8),
                Part(arc_path(64, 34, 22, 200, 300), "#FFFFFF", width=5, opacity=0.8)],
               transform="translate(64,62) rotate(-40) scale(1.02) translate(-64,-64)")


def star() -> Svg:
    return one([Part(poly_path(star_points(64, 64, 56, 26)), GOLD.main)],
               [Part(poly_path(star_points(64, 64, 34, 16)), GOLD.light, opacity=0.55)])


def skull_parts() -> tuple[list[Part], list[Part]]:
    parts = [Part(circle_path(64, 54, 42), WHITE.main), Part(rrect_path(40, 72, 48, 38, 12), WHITE.main)]
    details = [Part(circle_path(47, 56, 12), INK), Part(circle_path(81, 56, 12), INK),
               Part(poly_path([(64, 70), (58, 82), (70, 82)]), INK),
               Part("M52,94 L52,106 M64,94 L64,108 M76,94 L76,106", INK, width=5),
               Part("M34,40 A32,32 0 0 1 56,18", "#FFFFFF", width=6, opacity=0.9)]
    return parts, details


def skull() -> Svg:
    parts, details = skull_parts()
    return one(parts, details)


def check() -> Svg:
    svg = Svg(112, 112)
    figure(svg, [Part("M20,58 L46,84 L92,28", GREEN.main, width=22)],
           [Part("M26,56 L46,76", GREEN.light, width=6, opacity=0.8)])
    return svg


def coin() -> Svg:
    cx, cy = 64, 60
    return one([Part(circle_path(cx, cy, 52), GOLD.main)],
               [Part(circle_path(cx, cy + 5, 40), GOLD.dark, opacity=0.55),
                Part(circle_path(cx, cy, 40), GOLD.main),
                Part(circle_path(cx, cy, 40), GOLD.dark, width=4),
                Part(poly_path(star_points(cx, cy + 1, 26, 12)), GOLD.light),
                Part(poly_path(star_points(cx, cy + 1, 26, 12)), GOLD.dark, width=3),
                gloss_circle(cx, cy, 48, "#FFFFFF")])


def ad_badge() -> Svg:
    svg = Svg(120, 84)
    figure(svg, [Part(rrect_path(8, 8, 104, 60, 18), PURPLE.main)],
           [Part(rrect_path(18, 14, 84, 14, 7), PURPLE.light, opacity=0.55),
            Part(poly_path([(22, 22), (22, 54), (48, 38)]), INK, width=8),
            Part(poly_path([(22, 22), (22, 54), (48, 38)]), "#FFFFFF"),
            Part(word_path("AD", 36, 80, 52), INK, width=8),
            Part(word_path("AD", 36, 80, 52), "#FFFFFF")], ink=6, dy=5)
    return svg


ICONS = {
    "coin": coin, "ad_badge": ad_badge, "icon_settings": gear, "icon_reroll": reroll, "icon_sword": sword,
    "icon_boot": boot, "icon_arrow_left": lambda: arrow(True), "icon_arrow_right": lambda: arrow(False),
    "icon_hand": hand, "icon_music": music, "icon_sound": speaker, "icon_vibrate": vibrate,
    "icon_language": globe, "icon_close": close, "icon_document": document, "icon_shield": shield,
    "icon_developer": wrench, "star": star, "skull": skull, "check": check,
}
