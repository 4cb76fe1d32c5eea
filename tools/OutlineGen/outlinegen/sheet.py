"""The contact sheet: every outline with its key and point count, for checking by eye."""
import math

from PIL import Image, ImageDraw, ImageFont

from .fonts import LABEL_FONT

CELL = 220
COLS = 10


def contact_sheet(entries, path):
    """entries: (key, points) in table order."""
    rows = math.ceil(len(entries) / COLS)
    img = Image.new("RGB", (COLS * CELL, rows * CELL), "white")
    draw = ImageDraw.Draw(img)
    font = ImageFont.truetype(LABEL_FONT, 13)
    k = (CELL - 40) / 512
    for i, (key, pts) in enumerate(entries):
        ox = (i % COLS) * CELL + 20
        oy = (i // COLS) * CELL + 8
        draw.rectangle((ox, oy, ox + 512 * k, oy + 512 * k), outline=(225, 225, 225))
        xy = [(ox + (256 + x) * k, oy + (256 - y) * k) for x, y in pts]
        draw.line(xy + xy[:1], fill=(40, 40, 40), width=2)
        for x, y in xy:
            draw.ellipse((x - 1.5, y - 1.5, x + 1.5, y + 1.5), fill=(220, 40, 40))
        sx, sy = xy[0]
        draw.ellipse((sx - 4, sy - 4, sx + 4, sy + 4), outline=(30, 120, 220), width=2)
        draw.text((ox, oy + 512 * k + 4), "%s (%d)" % (key, len(pts)), fill=(0, 0, 0), font=font)
    img.save(path, optimize=True)


def sprite_sheet(entries, path, cell=300, cols=6):
    """entries: (key, sprite image); the sprites over a chequer, for checking colours."""
    rows = math.ceil(len(entries) / cols)
    img = Image.new("RGB", (cols * cell, rows * (cell + 18)), "white")
    draw = ImageDraw.Draw(img)
    font = ImageFont.truetype(LABEL_FONT, 13)
    for i, (key, sprite) in enumerate(entries):
        ox = (i % cols) * cell
        oy = (i // cols) * (cell + 18)
        back = Image.new("RGB", (cell, cell), (200, 200, 200))
        bd = ImageDraw.Draw(back)
        for y in range(0, cell, 20):
            for x in range(0, cell, 20):
                if (x + y) // 20 % 2:
                    bd.rectangle((x, y, x + 19, y + 19), fill=(235, 235, 235))
        back.paste(sprite.resize((cell, cell), Image.Resampling.LANCZOS), (0, 0),
                   sprite.resize((cell, cell), Image.Resampling.LANCZOS))
        img.paste(back, (ox, oy))
        draw.text((ox + 4, oy + cell + 2), key, fill=(0, 0, 0), font=font)
    img.save(path)
