"""Generates the icon outlines, sprites, C# outline data, provenance and contact sheet.

Run with Debian's python3: /usr/bin/python3 tools/OutlineGen/generate.py
"""
import argparse
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parent))

from outlinegen import sprite  # noqa: E402
from outlinegen.catalogue import COLOURS, RECIPES  # noqa: E402
from outlinegen.csharp import data_file  # noqa: E402
from outlinegen.keytable import key_table  # noqa: E402
from outlinegen.match import pass_table  # noqa: E402
from outlinegen.pipeline import make  # noqa: E402
from outlinegen.provenance import provenance  # noqa: E402
from outlinegen.sheet import contact_sheet, sprite_sheet  # noqa: E402
from outlinegen.table import SHARED, TABLE  # noqa: E402
from outlinegen.validate import problems  # noqa: E402

HERE = Path(__file__).resolve().parent
REPO = HERE.parent.parent
DATA = REPO / "src/Game/Tables/IconOutlineData.cs"
KEYS = REPO / "src/Game/Tables/IconOutlineKeys.tsv"
ICONS = REPO / "src/Content/Resources/Creature/Icon"


def build(keys):
    counts = dict(TABLE)
    figures = {}
    for key in keys:
        source = SHARED.get(key, key)
        if source not in figures:
            figures[source] = make(RECIPES[source], counts[source])
        figures[key] = figures[source]
    return figures


def sprites(figures, keys):
    return {k: sprite.render(figures[k].points, figures[k].fit, figures[k].dark, figures[k].light,
                             COLOURS.get(k, figures[k].recipe.colour)) for k in keys}


def report(figures, keys):
    outlines = {k: figures[k].points for k in keys}
    hits = pass_table(outlines)
    different = [(a, b) for a in keys for b in keys if a != b and outlines[a] != outlines[b]]
    wrong = [(a, b) for a, b in hits if outlines[a] != outlines[b]]
    print("tracing another outline passes: %d of %d ordered pairs (%.2f%%)"
          % (len(wrong), len(different), 100.0 * len(wrong) / max(1, len(different))))
    for a, b in wrong:
        print("  %s traced over %s passes" % (b, a))


def main():
    ap = argparse.ArgumentParser(description=__doc__)
    ap.add_argument("--only", help="comma-separated keys: draw their sheets only, write nothing else")
    ap.add_argument("--sheet", default=str(HERE / "contact-sheet.png"))
    ap.add_argument("--sprites", help="also write a sheet of the sprites here")
    args = ap.parse_args()
    keys = args.only.split(",") if args.only else [k for k, _ in TABLE]
    figures = build(keys)
    counts = dict(TABLE)
    faults = [p for k in keys for p in problems(k, figures[k].points, counts[k])]
    if faults:
        sys.exit("outline faults:\n  " + "\n  ".join(faults))
    contact_sheet([(k, figures[k].points) for k in keys], args.sheet)
    images = sprites(figures, keys)
    if args.sprites:
        sprite_sheet([(k, images[k]) for k in keys], args.sprites)
    report(figures, keys)
    if args.only:
        return
    DATA.write_text(data_file([(k, figures[k].points) for k in keys], SHARED), encoding="utf-8")
    KEYS.write_text(key_table(TABLE), encoding="utf-8")
    ICONS.mkdir(parents=True, exist_ok=True)
    for k in keys:
        sprite.save(images[k], ICONS / (k + ".png"))
    (HERE / "PROVENANCE.md").write_text(provenance([(k, figures[k]) for k in keys]), encoding="utf-8")


if __name__ == "__main__":
    main()
