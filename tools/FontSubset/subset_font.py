#!/usr/bin/python3
"""Subsets Noto Sans CJK SC Bold to the characters the game shows and writes the font,
its licence and the metrics the engine lays text out with."""

import argparse
import json
import re
import sys
import unicodedata
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

from text_sources import extra_list_chars, scan_sources

TOOL_DIR = Path(__file__).resolve().parent
REPO_ROOT = TOOL_DIR.parent.parent
FONT_DIR = REPO_ROOT / "src" / "Content" / "Resources" / "Fonts"
FONT_FILE = FONT_DIR / "GameFont.otf"
METRICS_FILE = FONT_DIR / "GameFont.metrics.json"
LICENCE_FILE = FONT_DIR / "OFL.txt"

SOURCE_COLLECTION = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
SOURCE_FACE = "NotoSansCJKsc-Bold"
DEBIAN_COPYRIGHT = Path("/usr/share/doc/fonts-noto-cjk/copyright")

# Drawn in place of a character the font lacks (a white square, the usual "tofu" box).
REPLACEMENT = "\u25a1"
PRINTABLE_ASCII = {chr(c) for c in range(0x20, 0x7F)}
# Tables a bitmap rasteriser never reads: vertical metrics, baselines, shaping.
UNUSED_TABLES = ["BASE", "VORG", "vhea", "vmtx", "GDEF", "GPOS", "GSUB", "DSIG"]


def open_source_face(collection: Path, face: str) -> TTFont:
    index = 0
    while True:
        try:
            font = TTFont(collection, fontNumber=index, recalcTimestamp=False)
        except (IndexError, ValueError):
            raise SystemExit(f"{collection}: no face named {face}")
        if font["name"].getDebugName(6) == face:
            return font
        index += 1


def is_drawable(c: str) -> bool:
    return c == " " or not (c.isspace() or unicodedata.category(c).startswith("C"))


def wanted_characters(extra_file: Path) -> set[str]:
    found = scan_sources(REPO_ROOT / "src", excluded={METRICS_FILE.resolve()})
    chars = PRINTABLE_ASCII | set(found) | extra_list_chars(extra_file.read_text(encoding="utf-8"))
    chars.add(REPLACEMENT)
    return {c for c in chars if is_drawable(c)}


def subset_face(font: TTFont, chars: set[str]) -> list[str]:
    """Cuts the face down to the characters it holds; returns those it lacks."""
    cmap = font.getBestCmap()
    missing = sorted(c for c in chars if ord(c) not in cmap)
    options = subset.Options()
    options.layout_features = []
    options.hinting = False
    options.notdef_outline = True
    options.glyph_names = False
    options.name_IDs = list(range(15))
    options.drop_tables += UNUSED_TABLES
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=[ord(c) for c in chars if ord(c) in cmap])
    subsetter.subset(font)
    return missing


def metrics_of(font: TTFont, source: str) -> dict:
    hhea = font["hhea"]
    hmtx = font["hmtx"]
    cmap = font.getBestCmap()
    return {
        "source": source,
        "verticalMetrics": "hhea",
        "unitsPerEm": font["head"].unitsPerEm,
        "ascender": hhea.ascent,
        "descender": hhea.descent,
        "lineGap": hhea.lineGap,
        "replacementCodepoint": ord(REPLACEMENT),
        "advances": {str(cp): hmtx[cmap[cp]][0] for cp in sorted(cmap)},
    }


def licence_text(font: TTFont) -> str:
    """The face's copyright notice followed by the SIL OFL 1.1 as Debian ships it."""
    copyright_file = DEBIAN_COPYRIGHT.read_text(encoding="utf-8")
    block = re.search(r"^License: SIL-1\.1\n((?: .*\n)+)", copyright_file, re.MULTILINE)
    if block is None:
        raise SystemExit(f"{DEBIAN_COPYRIGHT}: no SIL-1.1 licence block")
    lines = [line[1:] for line in block.group(1).splitlines()]
    body = "\n".join("" if line == "." else line for line in lines)
    names = font["name"]
    header = "\n".join([
        f"{names.getDebugName(4)}, subset for this game.",
        names.getDebugName(0),
        names.getDebugName(7),
        "",
        "This Font Software is licensed under the SIL Open Font License, Version 1.1.",
        "",
    ])
    return header + body + "\n"


def main() -> int:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--source", type=Path, default=SOURCE_COLLECTION,
                        help="Noto Sans CJK collection to subset (default: %(default)s)")
    parser.add_argument("--extra", type=Path, default=TOOL_DIR / "extra-chars.txt",
                        help="extra characters to keep (default: %(default)s)")
    args = parser.parse_args()

    font = open_source_face(args.source, SOURCE_FACE)
    source = f"{font['name'].getDebugName(4)}, {font['name'].getDebugName(5)}"
    missing = subset_face(font, wanted_characters(args.extra))

    FONT_DIR.mkdir(parents=True, exist_ok=True)
    font.save(FONT_FILE)
    metrics = metrics_of(font, source)
    METRICS_FILE.write_text(json.dumps(metrics, indent=2) + "\n", encoding="utf-8")
    LICENCE_FILE.write_text(licence_text(font), encoding="utf-8")

    print(f"{FONT_FILE.relative_to(REPO_ROOT)}: {FONT_FILE.stat().st_size} bytes, "
          f"{len(metrics['advances'])} code points, {len(font.getGlyphOrder())} glyphs")
    if missing:
        listed = " ".join(f"U+{ord(c):04X} {c}" for c in missing)
        print(f"warning: the face has no glyph for {len(missing)} characters: {listed}",
              file=sys.stderr)
    return 0


if __name__ == "__main__":
    sys.exit(main())
