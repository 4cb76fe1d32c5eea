"""Writes only the outline key table; needs nothing beyond the standard library.

Run: python3 tools/OutlineGen/keys.py
"""
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parent))

from outlinegen.keytable import key_table  # noqa: E402
from outlinegen.table import TABLE  # noqa: E402

HERE = Path(__file__).resolve().parent
KEYS = HERE.parent.parent / "src/Game/Tables/IconOutlineKeys.tsv"


def main():
    KEYS.write_text(key_table(TABLE), encoding="utf-8")


if __name__ == "__main__":
    main()
