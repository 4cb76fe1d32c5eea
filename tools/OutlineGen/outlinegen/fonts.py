"""Source fonts: short ids, file paths and the licence each one ships under."""
from dataclasses import dataclass


@dataclass(frozen=True)
class SourceFont:
    name: str
    path: str
    licence: str


FONTS = {
    "symbola": SourceFont(
        "Symbola 9.17 (Debian fonts-symbola)",
        "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf",
        "licences/George-Douros-fonts.txt"),
    "aegyptus": SourceFont(
        "Aegyptus 6.17 (Debian fonts-ancient-scripts)",
        "/usr/share/fonts/truetype/ancient-scripts/AegyptusR_hint.ttf",
        "licences/George-Douros-fonts.txt"),
    "dejavu-bold": SourceFont(
        "DejaVu Sans Bold (Debian fonts-dejavu-core)",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "licences/DejaVu-fonts.txt"),
    "dejavu-serif-bold": SourceFont(
        "DejaVu Serif Bold (Debian fonts-dejavu-core)",
        "/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf",
        "licences/DejaVu-fonts.txt"),
}

LABEL_FONT = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"
