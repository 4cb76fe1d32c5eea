"""Result jingles: a bright victory fanfare and a drooping defeat phrase, about 2 s each."""
import numpy as np

from synth import dsp, drums, instruments
from synth.oneshot import OneShot


def victory(rate):
    rng = np.random.default_rng(3301)
    clip = OneShot(2.1, rate)
    for i in range(12):
        at = i * 0.03
        clip.place(at, drums.snare(rate, rng, seconds=0.12), 0.05 + 0.015 * i, send=0.1)
    for i, name in enumerate(("C5", "E5", "G5")):
        clip.place(i * 0.12, instruments.brass(dsp.note_hz(name), 0.14, rate, swell=0.02), 0.32, send=0.3)
    hold = 1.6
    clip.place(0.36, instruments.brass(dsp.note_hz("C6"), hold, rate, swell=0.04), 0.3, send=0.35)
    for name in ("C4", "E4", "G4", "C5"):
        clip.place(0.36, instruments.brass(dsp.note_hz(name), hold, rate, swell=0.05), 0.15, send=0.3)
    for i, name in enumerate(("C6", "E6", "G6", "C7", "G6", "C7")):
        clip.place(0.4 + i * 0.07, instruments.bell(dsp.note_hz(name), 0.9, rate), 0.1, send=0.4)
    clip.place(0.36, drums.timpani(dsp.note_hz("C2"), rate, rng), 0.5, send=0.2)
    clip.place(0.36, drums.crash(rate, rng, seconds=1.7), 0.05, send=0.15)
    room = dsp.room_response(rate, rng, seconds=1.5, t60=1.3)
    return clip.finish(0.85, room, fade_out=0.35)


def defeat(rate):
    rng = np.random.default_rng(3302)
    clip = OneShot(2.2, rate)
    phrase = (("G4", 0.0, 0.34), ("F#4", 0.38, 0.34), ("F4", 0.76, 0.34))
    for name, at, length in phrase:
        clip.place(at, instruments.muted_horn(dsp.note_hz(name), length, rate, wah_rate=2.6), 0.45, send=0.35)
        clip.place(at, instruments.muted_horn(dsp.note_hz(name) / 2, length, rate), 0.15, send=0.2)
    last = instruments.muted_horn(dsp.note_hz("E4"), 0.95, rate, wah_rate=5.0)
    clip.place(1.14, last, 0.45, send=0.35)
    clip.place(1.14, instruments.muted_horn(dsp.note_hz("E3"), 0.95, rate), 0.15, send=0.2)
    clip.place(1.14, drums.timpani(dsp.note_hz("E2"), rate, rng, seconds=1.0), 0.35, send=0.2)
    room = dsp.room_response(rate, rng, seconds=1.4, t60=1.1)
    return clip.finish(0.85, room, fade_out=0.2)
