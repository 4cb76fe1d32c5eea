"""Collects the characters the game can show: C# string literals, JSON strings, an extra list."""

import json
import re
from pathlib import Path

_RAW_START = re.compile(r'\$*("{3,})')
_VERBATIM_START = re.compile(r'(\$@|@\$|@)"')
_REGULAR_START = re.compile(r'(\$?)"')
_SIMPLE_ESCAPES = {"0": "\0", "a": "\a", "b": "\b", "e": "\x1b", "f": "\f",
                   "n": "\n", "r": "\r", "t": "\t", "v": "\v"}


class _CSharpLiterals:
    """A small C# lexer that skips comments and gathers the text of string and char literals."""

    def __init__(self, source: str):
        self.text = source
        self.pos = 0
        self.chars: set[str] = set()

    def code(self, inside_hole: bool = False) -> None:
        """Reads code; inside an interpolation hole, stops after the brace that closes it."""
        depth = 0
        text = self.text
        while self.pos < len(text):
            if text.startswith("//", self.pos):
                end = text.find("\n", self.pos)
                self.pos = len(text) if end < 0 else end
            elif text.startswith("/*", self.pos):
                end = text.find("*/", self.pos + 2)
                self.pos = len(text) if end < 0 else end + 2
            elif match := _RAW_START.match(text, self.pos):
                self._raw(match)
            elif match := _VERBATIM_START.match(text, self.pos):
                self.pos = match.end()
                self._verbatim("$" in match.group(1))
            elif match := _REGULAR_START.match(text, self.pos):
                self.pos = match.end()
                self._regular(match.group(1) == "$")
            elif text[self.pos] == "'":
                self.pos += 1
                self._char()
            else:
                if inside_hole and text[self.pos] == "{":
                    depth += 1
                elif inside_hole and text[self.pos] == "}":
                    if depth == 0:
                        self.pos += 1
                        return
                    depth -= 1
                self.pos += 1

    def _raw(self, match: re.Match) -> None:
        quotes = match.group(1)
        end = self.text.find(quotes, match.end())
        end = len(self.text) if end < 0 else end
        self.chars.update(self.text[match.end():end])
        self.pos = end + len(quotes)

    def _verbatim(self, interpolated: bool) -> None:
        text = self.text
        while self.pos < len(text):
            c = text[self.pos]
            if c == '"':
                if text.startswith('""', self.pos):
                    self.pos += 2
                    continue
                self.pos += 1
                return
            if interpolated and self._hole():
                continue
            self.chars.add(c)
            self.pos += 1

    def _regular(self, interpolated: bool) -> None:
        text = self.text
        while self.pos < len(text) and text[self.pos] not in '"\n':
            if text[self.pos] == "\\":
                self._escape()
            elif not (interpolated and self._hole()):
                self.chars.add(text[self.pos])
                self.pos += 1
        self.pos += 1

    def _char(self) -> None:
        text = self.text
        while self.pos < len(text) and text[self.pos] not in "'\n":
            if text[self.pos] == "\\":
                self._escape()
            else:
                self.chars.add(text[self.pos])
                self.pos += 1
        self.pos += 1

    def _hole(self) -> bool:
        """At a '{' of an interpolated string: reads the hole (or a doubled brace) and returns True."""
        text = self.text
        if text[self.pos] not in "{}":
            return False
        if text.startswith(text[self.pos] * 2, self.pos):
            self.chars.add(text[self.pos])
            self.pos += 2
        elif text[self.pos] == "{":
            self.pos += 1
            self.code(inside_hole=True)
        else:
            self.pos += 1
        return True

    def _escape(self) -> None:
        text = self.text
        kind = text[self.pos + 1: self.pos + 2]
        if kind in ("u", "U", "x"):
            longest = {"u": 4, "U": 8, "x": 4}[kind]
            digits = re.match(r"[0-9A-Fa-f]{1,%d}" % longest, text[self.pos + 2:])
            if digits:
                self.chars.add(chr(int(digits.group(0), 16)))
                self.pos += 2 + len(digits.group(0))
                return
        if kind:
            self.chars.add(_SIMPLE_ESCAPES.get(kind, kind))
        self.pos += 2


def csharp_literal_chars(source: str) -> set[str]:
    """Every character written in a string or char literal of one C# source file."""
    lexer = _CSharpLiterals(source)
    lexer.code()
    return lexer.chars


def json_string_chars(document) -> set[str]:
    """Every character of every string (keys included) in a parsed JSON document."""
    chars: set[str] = set()
    pending = [document]
    while pending:
        item = pending.pop()
        if isinstance(item, str):
            chars.update(item)
        elif isinstance(item, dict):
            for key, value in item.items():
                chars.update(key)
                pending.append(value)
        elif isinstance(item, list):
            pending.extend(item)
    return chars


def extra_list_chars(text: str) -> set[str]:
    """Characters of the extra list; lines starting with '#' are comments, whitespace is ignored."""
    lines = (line for line in text.splitlines() if not line.lstrip().startswith("#"))
    return {c for line in lines for c in line if not c.isspace()}


def _is_build_output(path: Path, root: Path) -> bool:
    return any(part in ("bin", "obj") for part in path.relative_to(root).parts)


def scan_sources(src_dir: Path, excluded: set[Path]) -> dict[str, set[Path]]:
    """Non-ASCII characters of src/**/*.cs literals and src/Content/Resources/**/*.json strings,
    each with the files it was found in."""
    found: dict[str, set[Path]] = {}

    def record(chars: set[str], path: Path) -> None:
        for c in chars:
            if ord(c) > 0x7E:
                found.setdefault(c, set()).add(path)

    for path in sorted(src_dir.rglob("*.cs")):
        if not _is_build_output(path, src_dir):
            record(csharp_literal_chars(path.read_text(encoding="utf-8-sig")), path)
    resources = src_dir / "Content" / "Resources"
    for path in sorted(resources.rglob("*.json")):
        if path.resolve() in excluded or _is_build_output(path, src_dir):
            continue
        try:
            document = json.loads(path.read_text(encoding="utf-8-sig"))
        except json.JSONDecodeError as error:
            raise SystemExit(f"{path}: not valid JSON ({error})") from error
        record(json_string_chars(document), path)
    return found
