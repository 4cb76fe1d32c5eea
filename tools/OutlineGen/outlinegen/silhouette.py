"""From a composed body mask to an outline of an exact number of points.

Steps: solidify the mask (close gaps, fill holes, thicken, keep one piece),
trace its outer contour with sub-pixel accuracy, fit it into +-extent units
(y up), then choose exactly n points by greedy refinement: each new point goes
where the polygon so far strays furthest from the contour, so points gather
where the contour bends and stay sparse along straight edges.
"""
import heapq
import math

import numpy as np
from PIL import Image, ImageDraw
from scipy import ndimage as ndi
from skimage import measure

from .canvas import HALF, PX, filled, grow


SLIT = 2.5


class Fit:
    """Maps canvas pixels (col, row) to outline units and back."""

    def __init__(self, cx, cy, scale):
        self.cx, self.cy, self.scale = cx, cy, scale

    def to_units(self, cols, rows):
        return (cols - self.cx) * self.scale, -(rows - self.cy) * self.scale


def solidify(body, close=3.0, thicken=2.0, smooth=1.2):
    mask = filled(body, close * PX)
    if thicken > 0:
        mask = grow(mask, thicken * PX)
    # A second closing shuts slits too narrow to see, left where thickened parts nearly touch.
    mask = filled(join_pieces(mask), SLIT * PX)
    return ndi.gaussian_filter(mask.astype(float), smooth * PX)


def join_pieces(mask, bridge=12.0):
    """Keeps the biggest piece and every piece of at least a fortieth its size,
    each joined to the rest by a bar `bridge` units wide across the shortest gap."""
    labels, n = ndi.label(mask)
    if n <= 1:
        return mask
    sizes = ndi.sum(mask, labels, range(1, n + 1))
    order = [int(i) + 1 for i in np.argsort(sizes)[::-1] if sizes[i] >= sizes.max() / 40]
    joined = labels == order[0]
    for piece in order[1:]:
        part = labels == piece
        dist, (rows, cols) = ndi.distance_transform_edt(~joined, return_indices=True)
        d = np.where(part, dist, np.inf)
        r, c = np.unravel_index(int(np.argmin(d)), d.shape)
        bar = Image.new("L", (mask.shape[1], mask.shape[0]), 0)
        ImageDraw.Draw(bar).line([(c, r), (cols[r, c], rows[r, c])], fill=255,
                                 width=int(bridge * PX))
        joined = joined | part | (np.array(bar) > 127)
    return joined


def contour(soft):
    rings = measure.find_contours(soft, 0.5)
    ring = max(rings, key=len)
    if np.allclose(ring[0], ring[-1]):
        ring = ring[:-1]
    rows, cols = ring[:, 0], ring[:, 1]
    return cols, rows


def fit(cols, rows, extent):
    cx = (cols.min() + cols.max()) / 2
    cy = (rows.min() + rows.max()) / 2
    half = max(cols.max() - cols.min(), rows.max() - rows.min()) / 2
    return Fit(cx, cy, extent / half)


def counter_clockwise(xs, ys):
    area = np.sum(xs * np.roll(ys, -1) - np.roll(xs, -1) * ys)
    if area < 0:
        return xs[::-1].copy(), ys[::-1].copy()
    return xs, ys


def start_index(xs, ys, start):
    if start is None:
        top = ys.max()
        near_top = np.where(ys >= top - 0.5)[0]
        return int(near_top[np.argmin(xs[near_top])])
    d = (xs - start[0]) ** 2 + (ys - start[1]) ** 2
    return int(np.argmin(d))


def refine(xs, ys, n, first, min_gap=2.0):
    """Chooses n indices of the closed ring (xs, ys), including first."""
    m = len(xs)
    order = np.roll(np.arange(m), -first)
    px, py = xs[order], ys[order]
    cum = np.concatenate([[0.0], np.cumsum(np.hypot(np.diff(px), np.diff(py)))])

    def worst(i, j):
        """Worst deviation of ring points strictly between i and j (j may be m)."""
        if j - i < 2:
            return -1.0, None
        idx = np.arange(i + 1, j)
        ax, ay = px[i], py[i]
        bx, by = px[j % m], py[j % m]
        dx, dy = bx - ax, by - ay
        ll = dx * dx + dy * dy
        qx, qy = px[idx] - ax, py[idx] - ay
        if ll < 1e-9:
            dist = np.hypot(qx, qy)
        else:
            t = np.clip((qx * dx + qy * dy) / ll, 0, 1)
            dist = np.hypot(qx - t * dx, qy - t * dy)
        span = cum[i + 1:j] - cum[i]
        rest = (cum[j] if j < m else cum[-1] + math.hypot(px[-1] - px[0], py[-1] - py[0])) - cum[i + 1:j]
        ok = (span >= min_gap) & (rest >= min_gap)
        if not ok.any():
            return -1.0, None
        dist = np.where(ok, dist, -1.0)
        k = int(np.argmax(dist))
        chord = math.hypot(dx, dy)
        # A long chord is split even when straight, keeping spacing well under the limit.
        score = dist[k] if chord < 300 else 1e6 + chord
        return score, int(idx[k])

    chosen = {0}
    far = int(np.argmax((px - px[0]) ** 2 + (py - py[0]) ** 2))
    chosen.add(far)
    heap = []
    for i, j in ((0, far), (far, m)):
        s, k = worst(i, j)
        if k is not None:
            heapq.heappush(heap, (-s, i, j, k))
    while len(chosen) < n:
        if not heap:
            raise ValueError("contour too short for %d points" % n)
        _, i, j, k = heapq.heappop(heap)
        chosen.add(k)
        for a, b in ((i, k), (k, j)):
            s, kk = worst(a, b)
            if kk is not None:
                heapq.heappush(heap, (-s, a, b, kk))
    return [int(order[i]) for i in sorted(chosen)]


def round_coord(v):
    return round(v * 10) / 10


def outline(soft, n, extent=253.0, start=None, nudge=None):
    """Returns (points, fit): n rounded (x, y) points, counter-clockwise from the start.

    With extent None the figure keeps its design coordinates instead of being fitted.
    """
    cols, rows = contour(soft)
    f = fit(cols, rows, extent) if extent is not None else Fit(HALF * PX, HALF * PX, 1.0 / PX)
    xs, ys = f.to_units(cols, rows)
    xs, ys = counter_clockwise(np.asarray(xs), np.asarray(ys))
    first = start_index(xs, ys, start)
    picks = refine(xs, ys, n, first)
    pts = [(round_coord(xs[i]), round_coord(ys[i])) for i in picks]
    if nudge is not None:
        pts[0] = nudge
    return pts, f
