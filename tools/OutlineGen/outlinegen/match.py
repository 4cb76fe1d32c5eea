"""The game's two match measures, used to check that outlines are told apart.

Tracing outline B as one open stroke along its points is scored against
outline A: coverage (A's points near B's stroke segments) and precision
(B's points near A's closed polygon). The pass needs both at 0.5 or more with
a tolerance of 40 units, as in the game.
"""
import numpy as np

TOLERANCE = 40.0
THRESHOLD = 0.5


def widened_sqr_dist(ax, ay, bx, by, px, py):
    """Squared distance of points p (columns) to segments a-b (rows), widened
    to the whole line inside the segment's x band or y band."""
    ax, ay, bx, by = (v[:, None] for v in (ax, ay, bx, by))
    px, py = px[None, :], py[None, :]
    beside = (((ax <= px) & (px <= bx)) | ((ax >= px) & (px >= bx))
              | ((ay <= py) & (py <= by)) | ((ay >= py) & (py >= by)))
    vx, vy = px - ax, py - ay
    dx, dy = bx - ax, by - ay
    dd = dx * dx + dy * dy
    k = np.where(dd > 0, (vx * dx + vy * dy) / np.where(dd > 0, dd, 1), 0)
    line = (vx - k * dx) ** 2 + (vy - k * dy) ** 2
    ends = np.minimum(vx * vx + vy * vy, (px - bx) ** 2 + (py - by) ** 2)
    return np.where(beside, line, ends)


def _matched(points, seg_start, seg_end):
    d = widened_sqr_dist(seg_start[:, 0], seg_start[:, 1], seg_end[:, 0], seg_end[:, 1],
                         points[:, 0], points[:, 1])
    return float(np.mean((d <= TOLERANCE * TOLERANCE).any(axis=0)))


def scores(target, traced):
    """(coverage, precision) of tracing `traced` as one stroke over `target`."""
    a = np.asarray(target, dtype=np.float32)
    b = np.asarray(traced, dtype=np.float32)
    coverage = _matched(a, b[:-1], b[1:])
    precision = _matched(b, a, np.roll(a, -1, axis=0))
    return coverage, precision


def passes(target, traced):
    c, p = scores(target, traced)
    return c >= THRESHOLD and p >= THRESHOLD


def pass_table(outlines):
    """Pairs (target, traced) of different outlines whose tracing passes."""
    keys = list(outlines)
    hits = []
    for a in keys:
        for b in keys:
            if a != b and passes(outlines[a], outlines[b]):
                hits.append((a, b))
    return hits
