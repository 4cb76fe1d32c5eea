"""16-bit PCM mono WAV output."""
import struct

import numpy as np

FULL_SCALE = 32767


def write(path, signal, rate):
    """Write a signal in [-1, 1] as 16-bit little-endian PCM; refuses anything that would clip."""
    peak = float(np.max(np.abs(signal)))
    if peak >= 1.0:
        raise ValueError(f"{path}: peak {peak:.3f} would clip")
    pcm = np.round(signal * FULL_SCALE).astype("<i2").tobytes()
    header = b"RIFF" + struct.pack("<I", 36 + len(pcm)) + b"WAVE"
    fmt = b"fmt " + struct.pack("<IHHIIHH", 16, 1, 1, rate, rate * 2, 2, 16)
    data = b"data" + struct.pack("<I", len(pcm))
    with open(path, "wb") as out:
        out.write(header + fmt + data + pcm)
