"""The larger pictures: the boss tip, the reward wheel and its needle, the logo and the soft glow.

Each recipe returns its document and its pivot (fractions of the size from the bottom-left corner).
"""

from figure import Part, figure
from icons import skull_parts
from lettering import word_path
from svg import (BLUE, GOLD, GREEN, INK, ORANGE, PURPLE, RED, Svg, circle_path, n, polar, poly_path,
                 rrect_path, shadow, star_points)

CENTRE = (0.5, 0.5)

# The wheel's sectors from left to right: (from, to) in degrees clockwise from straight up, label, tone.
WHEEL_SECTORS = [(-90, -64, "×2", BLUE), (-64, -22, "×3", GREEN), (-22, 22, "×5", RED),
                 (22, 64, "×3", GREEN), (64, 90, "×2", BLUE)]
WHEEL_SIZE = (720, 400)
WHEEL_CENTRE = (360, 372)
WHEEL_RADIUS = 330


def boss_tip() -> tuple[Svg, tuple[float, float]]:
    """A red warning plate with a skull at each end; its middle is left for the tip's text."""
    svg = Svg(720, 220)
    plate = rrect_path(70, 40, 580, 140, 40)
    spikes = poly_path([(70, 70), (20, 110), (70, 150)]), poly_path([(650, 70), (700, 110), (650, 150)])
    figure(svg, [Part(spikes[0], ORANGE.main), Part(spikes[1], ORANGE.main), Part(plate, RED.main)],
           details=[Part(rrect_path(90, 52, 540, 34, 17), RED.light, opacity=0.55),
                    Part(rrect_path(70, 150, 580, 30, 15), RED.dark, opacity=0.6),
                    Part(rrect_path(84, 54, 552, 112, 30), "#FFE27A", width=5, opacity=0.85)])
    parts, details = skull_parts()
    for x in (58, 566):
        figure(svg, parts, transform=f"translate({x},44) scale(0.75)", details=details, ink=6, dy=5)
    return svg, CENTRE


def wheel() -> tuple[Svg, tuple[float, float]]:
    """The half wheel of multipliers; its pivot is the centre of the circle, on the flat bottom edge."""
    width, height = WHEEL_SIZE
    cx, cy = WHEEL_CENTRE
    r = WHEEL_RADIUS
    svg = Svg(width, height)
    rim = f"M{cx - r - 14},{cy} A{r + 14},{r + 14} 0 0 1 {cx + r + 14},{cy} Z"
    shadow(svg, rim, dy=9, blur=6)
    svg.add(f'<path d="{rim}" fill="{PURPLE.main}" stroke="{INK}" stroke-width="8" stroke-linejoin="round"/>')
    for lo, hi, label, tone in WHEEL_SECTORS:
        x0, y0 = polar(cx, cy, r, lo)
        x1, y1 = polar(cx, cy, r, hi)
        d = f"M{cx},{cy} L{n(x0)},{n(y0)} A{r},{r} 0 0 1 {n(x1)},{n(y1)} Z"
        svg.add(f'<path d="{d}" fill="{tone.main}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
        inner = r * 0.86
        xa, ya = polar(cx, cy, inner, lo + 2)
        xb, yb = polar(cx, cy, inner, hi - 2)
        svg.add(f'<path d="M{n(xa)},{n(ya)} A{n(inner)},{n(inner)} 0 0 1 {n(xb)},{n(yb)}" fill="none" '
                f'stroke="{tone.light}" stroke-width="10" stroke-linecap="round" opacity="0.7"/>')
        mid = (lo + hi) / 2
        wide = hi - lo > 30
        lx, ly = polar(cx, cy, r * (0.64 if wide else 0.6), mid)
        size = 80 if label == "×5" else 64 if wide else 54
        path = word_path(label, size, 0, size * 0.36)
        svg.add(f'<g transform="translate({n(lx)},{n(ly)}) rotate({n(mid)})">'
                f'<path d="{path}" fill="#FFFFFF" stroke="{INK}" stroke-width="12" stroke-linejoin="round" '
                f'paint-order="stroke"/></g>')
    for i in range(9):
        bx, by = polar(cx, cy, r + 7, -84 + i * 21)
        svg.add(f'<path d="{circle_path(bx, by, 5)}" fill="{GOLD.light}" stroke="{INK}" stroke-width="2"/>')
    hub = f"M{cx - 54},{cy} A54,54 0 0 1 {cx + 54},{cy} Z"
    svg.add(f'<path d="{hub}" fill="{GOLD.main}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>')
    svg.add(f'<path d="M{cx - 34},{cy - 14} A36,36 0 0 1 {cx + 8},{cy - 40}" fill="none" stroke="{GOLD.light}" '
            f'stroke-width="8" stroke-linecap="round"/>')
    return svg, (cx / width, (height - cy) / height)


def needle() -> tuple[Svg, tuple[float, float]]:
    """The wheel's pointer, pointing straight up at rotation 0; its pivot is the centre of its hub."""
    width, height, hub = 72, 340, 300
    svg = Svg(width, height)
    blade = poly_path([(36, 14), (50, hub - 10), (22, hub - 10)])
    figure(svg, [Part(blade, RED.main), Part(circle_path(36, hub, 24), GOLD.main, line=True)],
           details=[Part(poly_path([(36, 30), (40, hub - 20), (36, hub - 20)]), RED.light, opacity=0.8),
                    Part(circle_path(36, hub, 9), INK)], ink=6, dy=6)
    return svg, (0.5, (height - hub) / height)


def logo() -> tuple[Svg, tuple[float, float]]:
    """The game's title in two lines of outlined lettering, with a pencil and a star."""
    svg = Svg(860, 440)
    top = word_path("Sketch", 190, 430, 190, tracking=4)
    bottom = word_path("Arena", 210, 430, 390, tracking=6)
    for d, tone in ((top, ORANGE), (bottom, BLUE)):
        shadow(svg, d, dy=12, blur=6, widen=30)
        svg.add(f'<path d="{d}" fill="{tone.main}" stroke="{INK}" stroke-width="26" stroke-linejoin="round" '
                f'paint-order="stroke"/>')
    figure(svg, [Part(poly_path(star_points(790, 70, 52, 24)), GOLD.main)],
           details=[Part(poly_path(star_points(790, 70, 30, 14)), GOLD.light, opacity=0.6)])
    pencil = [Part(rrect_path(-14, -70, 28, 110, 5), GOLD.main), Part(poly_path([(-14, 40), (14, 40), (0, 72)]), "#FFD3A8", line=True),
              Part(rrect_path(-14, -92, 28, 24, 8), RED.light, line=True)]
    figure(svg, pencil, transform="translate(72,96) rotate(-28)",
           details=[Part(poly_path([(-5, 62), (5, 62), (0, 72)]), INK)])
    return svg, CENTRE


def glow() -> tuple[Svg, tuple[float, float]]:
    """A soft warm glow to set behind a prize: white at the centre, fading out, no outline."""
    svg = Svg(256, 256)
    gid = svg.radial([(0, "#FFFFFF", 0.95), (0.35, "#FFF3A8", 0.7), (0.7, "#FFD23F", 0.25), (1, "#FFD23F", 0)])
    svg.add(f'<rect x="0" y="0" width="256" height="256" fill="url(#{gid})"/>')
    for i in range(12):
        a0, a1 = i * 30 - 5, i * 30 + 5
        p0 = polar(128, 128, 126, a0)
        p1 = polar(128, 128, 126, a1)
        svg.add(f'<path d="M128,128 L{n(p0[0])},{n(p0[1])} L{n(p1[0])},{n(p1[1])} Z" fill="url(#{gid})" opacity="0.5"/>')
    return svg, CENTRE


PICTURES = {"boss_tip": boss_tip, "wheel": wheel, "needle": needle, "logo": logo, "glow": glow}
