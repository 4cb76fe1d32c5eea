"""Checks an outline against the table's rules before anything is written."""
import math

LIMIT = 256.0
MIN_GAP, MAX_GAP = 1.0, 440.0


def problems(key, pts, count):
    found = []
    if len(pts) != count:
        found.append("%d points, wants %d" % (len(pts), count))
    for x, y in pts:
        if abs(x) > LIMIT or abs(y) > LIMIT:
            found.append("point (%s, %s) outside +-256" % (x, y))
        if abs(x * 10 - round(x * 10)) > 1e-6 or abs(y * 10 - round(y * 10)) > 1e-6:
            found.append("point (%s, %s) has more than one decimal" % (x, y))
    for (ax, ay), (bx, by) in zip(pts, pts[1:]):
        gap = math.hypot(bx - ax, by - ay)
        if not MIN_GAP <= gap <= MAX_GAP:
            found.append("gap %.2f between (%s, %s) and (%s, %s)" % (gap, ax, ay, bx, by))
    if pts and pts[0] == pts[-1]:
        found.append("closed: last point repeats the first")
    return ["%s: %s" % (key, p) for p in found]
