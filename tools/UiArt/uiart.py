#!/usr/bin/python3
"""Draws every interface sprite: writes its SVG source, renders it with rsvg-convert beside it, writes
the sprite list the game registers (sizes, 9-slice borders, pivots) and a contact sheet of them all."""

import argparse
import json
import subprocess
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parent))

from icons import ICONS  # noqa: E402
from pictures import CENTRE, PICTURES  # noqa: E402
from plates import PLATES  # noqa: E402

TOOL_DIR = Path(__file__).resolve().parent
REPO_ROOT = TOOL_DIR.parent.parent
OUT_DIR = REPO_ROOT / "src" / "Content" / "Resources" / "UI"
MANIFEST = OUT_DIR / "sprites.json"
SHEET = TOOL_DIR / "contact-sheet.png"


def recipes():
    """(name, svg, border, pivot) of every sprite, in the manifest's order."""
    for name, make in PLATES.items():
        svg, border = make()
        yield name, svg, border, CENTRE
    for name, make in ICONS.items():
        yield name, make(), (0, 0, 0, 0), CENTRE
    for name, make in PICTURES.items():
        svg, pivot = make()
        yield name, svg, (0, 0, 0, 0), pivot


def render(svg_file: Path, png_file: Path) -> None:
    subprocess.run(["rsvg-convert", "--format=png", "--output", str(png_file), str(svg_file)], check=True)


def contact_sheet(entries: list[dict], out: Path) -> None:
    from PIL import Image, ImageDraw

    cell, columns, label = 220, 8, 26
    rows = (len(entries) + columns - 1) // columns
    sheet = Image.new("RGBA", (columns * cell, rows * (cell + label)), (236, 240, 248, 255))
    draw = ImageDraw.Draw(sheet)
    for i, entry in enumerate(entries):
        x, y = (i % columns) * cell, (i // columns) * (cell + label)
        if (i // columns + i % columns) % 2:
            draw.rectangle([x, y, x + cell - 1, y + cell + label - 1], fill=(222, 228, 240, 255))
        sprite = Image.open(OUT_DIR / f"{entry['name']}.png").convert("RGBA")
        sprite.thumbnail((cell - 16, cell - 16), Image.Resampling.LANCZOS)
        sheet.alpha_composite(sprite, (x + (cell - sprite.width) // 2, y + (cell - sprite.height) // 2))
        draw.text((x + 8, y + cell + 4), entry["name"], fill=(42, 35, 64, 255))
    sheet.convert("RGB").save(out, optimize=True)


def main() -> int:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--only", help="comma-separated sprite names to draw into --out, writing nothing into the project")
    parser.add_argument("--out", type=Path, help="folder for --only")
    args = parser.parse_args()

    only = set(args.only.split(",")) if args.only else None
    out_dir = args.out if only else OUT_DIR
    if only and out_dir is None:
        parser.error("--only needs --out")
    out_dir.mkdir(parents=True, exist_ok=True)

    entries = []
    for name, svg, border, pivot in recipes():
        if only and name not in only:
            continue
        svg_file = out_dir / f"{name}.svg"
        svg_file.write_text(svg.text(), encoding="utf-8")
        render(svg_file, out_dir / f"{name}.png")
        left, bottom, right, top = border
        if left + right >= svg.width or bottom + top >= svg.height:
            raise SystemExit(f"{name}: its border {border} leaves nothing to stretch in {svg.width} x {svg.height}")
        entries.append({"name": name, "width": svg.width, "height": svg.height,
                        "border": list(border), "pivot": [round(pivot[0], 4), round(pivot[1], 4)]})
    if only:
        print(f"drew {len(entries)} sprites into {out_dir}")
        return 0
    MANIFEST.write_text(json.dumps({"sprites": entries}, indent=1) + "\n", encoding="utf-8")
    contact_sheet(entries, SHEET)
    print(f"drew {len(entries)} sprites into {OUT_DIR.relative_to(REPO_ROOT)}; contact sheet {SHEET.relative_to(REPO_ROOT)}")
    return 0


if __name__ == "__main__":
    sys.exit(main())
