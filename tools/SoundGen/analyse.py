"""Print figures for every clip in the manifest, and optionally draw spectrograms.

Usage: /usr/bin/python3 tools/SoundGen/analyse.py [--spectrograms DIR]
"""
import argparse
import json
import pathlib
import wave

import numpy as np

AUDIO_DIR = pathlib.Path(__file__).resolve().parents[2] / "src" / "Content" / "Resources" / "Audio"


def read(path):
    with wave.open(str(path)) as w:
        rate = w.getframerate()
        data = np.frombuffer(w.readframes(w.getnframes()), dtype="<i2").astype(float) / 32768.0
    return data, rate


def figures(x, rate):
    spectrum = np.abs(np.fft.rfft(x))
    f = np.fft.rfftfreq(len(x), 1.0 / rate)
    centroid = float(np.sum(f * spectrum) / np.sum(spectrum))
    spread = float(np.sqrt(np.sum((f - centroid) ** 2 * spectrum) / np.sum(spectrum)))
    steps = np.abs(np.diff(x))
    return {
        "seconds": len(x) / rate,
        "peak_db": 20 * np.log10(np.max(np.abs(x))),
        "rms_db": 20 * np.log10(np.sqrt(np.mean(x ** 2))),
        "centroid_hz": centroid,
        "spread_hz": spread,
        "seam": abs(x[-1] - x[0]),
        "slope_change": abs((x[0] - x[-1]) - (x[-1] - x[-2])),
        "median_step": float(np.median(steps)),
        "max_step": float(np.max(steps)),
    }


def spectrogram(x, rate, path, floor_db=70.0, rows=400):
    """Log-frequency spectrogram (50 Hz to Nyquist), bright = loud, `floor_db` below the peak is black."""
    from PIL import Image

    size = min(2048, 1 << int(np.log2(len(x) // 4)))
    hop = max(size // 8, len(x) // 1600)
    frames = [x[i:i + size] * np.hanning(size) for i in range(0, len(x) - size, hop)]
    power = 20 * np.log10(np.abs(np.fft.rfft(np.array(frames), axis=1)) + 1e-9)
    bins = np.geomspace(50.0, rate / 2, rows) / (rate / 2) * (size // 2)
    power = power[:, np.minimum(bins.astype(int), size // 2)]
    image = np.clip((power.T[::-1] - power.max() + floor_db) / floor_db * 255, 0, 255)
    Image.fromarray(image.astype(np.uint8)).save(path)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--spectrograms", type=pathlib.Path)
    args = parser.parse_args()
    manifest = json.loads((AUDIO_DIR / "manifest.json").read_text(encoding="utf-8"))
    for name, file in manifest.items():
        x, rate = read(AUDIO_DIR / file)
        line = " ".join(f"{k}={v:.4f}" for k, v in figures(x, rate).items())
        print(f"{file:24} {line}")
        if args.spectrograms:
            args.spectrograms.mkdir(parents=True, exist_ok=True)
            spectrogram(x, rate, args.spectrograms / (pathlib.Path(file).stem + ".png"))


if __name__ == "__main__":
    main()
