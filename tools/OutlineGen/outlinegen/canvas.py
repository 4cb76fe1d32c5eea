"""A raster canvas on which one figure is composed from glyphs and simple shapes.

Design coordinates are y-up units centred on the origin, roughly the final
+-256 outline space; the canvas keeps PX pixels per unit. Three layers are
kept: the body (what becomes the silhouette), and dark and light detail marks
that the sprite draws inside the silhouette.
"""
import math

import numpy as np
from PIL import Image, ImageDraw, ImageFont
from scipy import ndimage as ndi

from .fonts import FONTS

PX = 2
HALF = 400
SIZE = 2 * HALF * PX


def grow(mask, radius_px):
    return ndi.distance_transform_edt(~mask) <= radius_px


def shrink(mask, radius_px):
    pad = int(radius_px) + 2
    inner = ndi.distance_transform_edt(np.pad(mask, pad)) > radius_px
    return inner[pad:-pad, pad:-pad]


def filled(mask, close_px):
    """Closes gaps up to about 2 * close_px wide, then fills the holes."""
    if close_px > 0:
        pad = int(close_px) + 2
        padded = shrink(grow(np.pad(mask, pad), close_px), close_px)
        mask = padded[pad:-pad, pad:-pad] | mask
    return ndi.binary_fill_holes(mask)


class Canvas:
    def __init__(self):
        self.body = Image.new("L", (SIZE, SIZE), 0)
        self.dark = Image.new("L", (SIZE, SIZE), 0)
        self.light = Image.new("L", (SIZE, SIZE), 0)
        self.sources = []

    # -- coordinates -------------------------------------------------------
    @staticmethod
    def px(x, y):
        return (HALF * PX + x * PX, HALF * PX - y * PX)

    def _pts(self, pts):
        return [self.px(x, y) for x, y in pts]

    def _layer(self, tone):
        return {"body": self.body, "dark": self.dark, "light": self.light}[tone]

    # -- shapes ------------------------------------------------------------
    def ellipse(self, cx, cy, rx, ry, rot=0, tone="body", width=0):
        steps = 72
        c, s = math.cos(math.radians(rot)), math.sin(math.radians(rot))
        pts = []
        for i in range(steps):
            a = 2 * math.pi * i / steps
            ex, ey = rx * math.cos(a), ry * math.sin(a)
            pts.append((cx + ex * c - ey * s, cy + ex * s + ey * c))
        if width:
            self.line(pts + pts[:1], width, tone=tone)
        else:
            self.poly(pts, tone=tone)

    def circle(self, cx, cy, r, **kw):
        self.ellipse(cx, cy, r, r, **kw)

    def poly(self, pts, tone="body"):
        ImageDraw.Draw(self._layer(tone)).polygon(self._pts(pts), fill=255)

    def rect(self, x0, y0, x1, y1, rot=0, tone="body"):
        cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
        c, s = math.cos(math.radians(rot)), math.sin(math.radians(rot))
        corners = [(x0, y0), (x1, y0), (x1, y1), (x0, y1)]
        pts = [(cx + (x - cx) * c - (y - cy) * s, cy + (x - cx) * s + (y - cy) * c) for x, y in corners]
        self.poly(pts, tone=tone)

    def line(self, pts, width, tone="body"):
        """A polyline of the given width in units, with round joins and caps."""
        draw = ImageDraw.Draw(self._layer(tone))
        fill = 255
        w = max(1, int(round(width * PX)))
        p = self._pts(pts)
        draw.line(p, fill=fill, width=w, joint="curve")
        r = width * PX / 2
        for x, y in (p[0], p[-1]):
            draw.ellipse((x - r, y - r, x + r, y + r), fill=fill)

    def limb(self, pts, r0, r1, tone="body"):
        """A tapered limb through pts, radius r0 at the start to r1 at the end."""
        lengths = [0.0]
        for (ax, ay), (bx, by) in zip(pts, pts[1:]):
            lengths.append(lengths[-1] + math.hypot(bx - ax, by - ay))
        total = lengths[-1] or 1.0
        draw = ImageDraw.Draw(self._layer(tone))
        fill = 255
        for i, ((ax, ay), (bx, by)) in enumerate(zip(pts, pts[1:])):
            seg = lengths[i + 1] - lengths[i]
            n = max(2, int(seg * PX / 2))
            for k in range(n + 1):
                t = k / n
                x, y = ax + (bx - ax) * t, ay + (by - ay) * t
                r = (r0 + (r1 - r0) * (lengths[i] + seg * t) / total) * PX
                X, Y = self.px(x, y)
                draw.ellipse((X - r, Y - r, X + r, Y + r), fill=fill)

    def spikes(self, pts, height, count):
        """Triangular spikes standing on the polyline pts, pointing to its left."""
        lengths = [0.0]
        for (ax, ay), (bx, by) in zip(pts, pts[1:]):
            lengths.append(lengths[-1] + math.hypot(bx - ax, by - ay))
        total = lengths[-1]

        def at(d):
            for i in range(len(pts) - 1):
                if d <= lengths[i + 1] or i == len(pts) - 2:
                    seg = lengths[i + 1] - lengths[i] or 1.0
                    t = (d - lengths[i]) / seg
                    (ax, ay), (bx, by) = pts[i], pts[i + 1]
                    return ax + (bx - ax) * t, ay + (by - ay) * t, (bx - ax) / seg, (by - ay) / seg
            raise ValueError(d)

        step = total / count
        for k in range(count):
            x0, y0, _, _ = at(k * step)
            x1, y1, _, _ = at((k + 1) * step)
            xm, ym, dx, dy = at((k + 0.5) * step)
            self.poly([(x0, y0), (xm - dy * height, ym + dx * height), (x1, y1)])

    # -- glyphs ------------------------------------------------------------
    def glyph(self, font, cp, cx=0, cy=0, h=None, w=None, size=None, flip=False,
              ink="auto", close=3, note=None):
        """Places a glyph with its ink box centred on (cx, cy): h units tall, w wide,
        or size units along its longer side.

        ink: how its lines show inside the silhouette: "dark" marks, "light" marks
        (the gaps of a solid glyph), "auto" (by how solid it is) or "none".
        """
        src = FONTS[font]
        ref = ImageFont.truetype(src.path, 1000)
        ch = chr(cp)
        l, t, r, b = ref.getbbox(ch)
        gw, gh = r - l, b - t
        if h is not None:
            scale = h * PX / gh
        elif w is not None:
            scale = w * PX / gw
        else:
            scale = (size or 400) * PX / max(gw, gh)
        f = ImageFont.truetype(src.path, max(8, int(round(1000 * scale))))
        l, t, r, b = f.getbbox(ch)
        pad = 8
        img = Image.new("L", (r - l + 2 * pad, b - t + 2 * pad), 0)
        ImageDraw.Draw(img).text((pad - l, pad - t), ch, font=f, fill=255)
        if flip:
            img = img.transpose(Image.Transpose.FLIP_LEFT_RIGHT)
        inkmask = np.array(img) > 127
        bbox = ndi.find_objects(inkmask.astype(int))[0]
        inkmask = inkmask[bbox]
        solid = filled(inkmask, close * PX)
        X, Y = self.px(cx, cy)
        ox = int(round(X - inkmask.shape[1] / 2))
        oy = int(round(Y - inkmask.shape[0] / 2))
        self._paste(self.body, solid, ox, oy)
        if ink == "auto":
            ink = "light" if inkmask.sum() > 0.55 * solid.sum() else "dark"
        if ink == "dark":
            self._paste(self.dark, inkmask, ox, oy)
        elif ink == "light":
            self._paste(self.light, solid & ~inkmask, ox, oy)
        self.sources.append((font, cp, note))

    @staticmethod
    def _paste(layer, mask, ox, oy):
        arr = np.array(layer)
        h, w = mask.shape
        y0, x0 = max(0, oy), max(0, ox)
        y1, x1 = min(arr.shape[0], oy + h), min(arr.shape[1], ox + w)
        sub = mask[y0 - oy:y1 - oy, x0 - ox:x1 - ox]
        arr[y0:y1, x0:x1][sub] = 255
        layer.paste(Image.fromarray(arr))

    # -- results -----------------------------------------------------------
    def arrays(self):
        return (np.array(self.body) > 127, np.array(self.dark) > 127, np.array(self.light) > 127)
