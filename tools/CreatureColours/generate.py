"""Writes src/Content/Creatures/CreatureColours.cs: the main colour of every creature icon.

The main colour is the most common opaque colour of the icon, ignoring the dark outline and
near-white highlights; the models shade their walls from it. Run with Debian's Python and PIL:
    /usr/bin/python3 tools/CreatureColours/generate.py
"""
from collections import Counter
from pathlib import Path

from PIL import Image

ROOT = Path(__file__).resolve().parents[2]
ICONS = ROOT / "src/Content/Resources/Creature/Icon"
OUT = ROOT / "src/Content/Creatures/CreatureColours.cs"


def main_colour(path):
    image = Image.open(path).convert("RGBA")
    counts = Counter()
    for r, g, b, a in image.getdata():
        if a < 200:
            continue
        light = max(r, g, b)
        if light < 70 or min(r, g, b) > 235:
            continue
        counts[(r >> 3 << 3, g >> 3 << 3, b >> 3 << 3)] += 1
    if not counts:
        return "#9AA0B4"
    r, g, b = counts.most_common(1)[0][0]
    return f"#{r:02X}{g:02X}{b:02X}"


def main():
    rows = [(p.stem, main_colour(p)) for p in sorted(ICONS.glob("*.png"))]
    lines = [
        "namespace SketchArena.Content.Creatures;",
        "",
        "/// <summary>The main colour of each creature icon, by content key; written by tools/CreatureColours.</summary>",
        "internal static class CreatureColours",
        "{",
        "    public static readonly IReadOnlyDictionary<string, string> ByKey = new Dictionary<string, string>(StringComparer.Ordinal)",
        "    {",
    ]
    lines += [f'        ["{key}"] = "{hex}",' for key, hex in rows]
    lines += ["    };", "}", ""]
    OUT.parent.mkdir(parents=True, exist_ok=True)
    OUT.write_text("\n".join(lines), encoding="utf-8")


if __name__ == "__main__":
    main()
