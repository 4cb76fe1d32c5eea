"""Render every audio clip of the game into src/Content/Resources/Audio with its manifest.

Usage: /usr/bin/python3 tools/SoundGen/soundgen.py
"""
import json
import pathlib
import unicodedata

from clips import battle_music, draw_music, hits, jingles, summon, ui
from synth import wav

OUT_DIR = pathlib.Path(__file__).resolve().parents[2] / "src" / "Content" / "Resources" / "Audio"
MUSIC_RATE = 22050
EFFECT_RATE = 32000

# Clip name the game plays -> (file name, renderer, sample rate).
CLIPS = {
    "绘画背景bgm": ("draw_bgm.wav", draw_music.render, MUSIC_RATE),
    "擂台对战背景bgm": ("battle_bgm.wav", battle_music.render, MUSIC_RATE),
    "胜利": ("victory.wav", jingles.victory, EFFECT_RATE),
    "失败": ("defeat.wav", jingles.defeat, EFFECT_RATE),
    "召唤生物音效": ("summon.wav", summon.summon, EFFECT_RATE),
    **{f"击打{i}": (f"hit_{i}.wav", lambda rate, i=i: hits.hit(i, rate), EFFECT_RATE) for i in range(8)},
    "earn_coin": ("earn_coin.wav", ui.coin, EFFECT_RATE),
    "Click": ("click.wav", ui.click, EFFECT_RATE),
}


def main():
    OUT_DIR.mkdir(parents=True, exist_ok=True)
    manifest = {}
    for name, (file, render, rate) in CLIPS.items():
        signal = render(rate)
        wav.write(OUT_DIR / file, signal, rate)
        manifest[unicodedata.normalize("NFC", name)] = file
        print(f"{file:16} {len(signal) / rate:6.2f} s  {name}")
    text = json.dumps(manifest, ensure_ascii=False, indent=2) + "\n"
    (OUT_DIR / "manifest.json").write_text(text, encoding="utf-8")


if __name__ == "__main__":
    main()
