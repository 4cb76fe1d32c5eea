"""Gentle drawing tune in C major: marimba melody, plucked arpeggios, warm pads, round bass
and a soft shaker, 8 bars at 96 BPM that loop seamlessly."""
import numpy as np

from synth import dsp, drums, instruments
from synth.loop import Loop

BPM = 96
BARS = 8

CHORDS = [
    ("C3", ["C4", "E4", "G4"]),
    ("A2", ["A3", "C4", "E4"]),
    ("F2", ["F3", "A3", "C4"]),
    ("G2", ["G3", "B3", "D4"]),
    ("C3", ["C4", "E4", "G4"]),
    ("E2", ["G3", "B3", "E4"]),
    ("F2", ["F3", "A3", "C4"]),
    ("G2", ["G3", "B3", "D4", "F4"]),
]

MELODY = [
    ("G4", 0, .5), ("C5", .5, .5), ("E5", 1, 1), ("D5", 2, .5), ("C5", 2.5, .5), ("D5", 3, 1),
    ("E5", 4, 1.5), ("C5", 5.5, .5), ("A4", 6, 1), ("C5", 7, 1),
    ("A4", 8, .5), ("C5", 8.5, .5), ("F5", 9, 1), ("E5", 10, .5), ("D5", 10.5, .5), ("C5", 11, 1),
    ("D5", 12, 1.5), ("B4", 13.5, .5), ("G4", 14, 2),
    ("G4", 16, .5), ("C5", 16.5, .5), ("E5", 17, 1), ("G5", 18, 1), ("E5", 19, 1),
    ("G5", 20, 1.5), ("E5", 21.5, .5), ("B4", 22, 1), ("E5", 23, 1),
    ("F5", 24, .5), ("E5", 24.5, .5), ("D5", 25, .5), ("C5", 25.5, .5), ("A4", 26, 1), ("C5", 27, 1),
    ("B4", 28, 1), ("D5", 29, 1), ("G4", 30, .5), ("A4", 30.5, .5), ("B4", 31, 1),
]

ARPEGGIO_STEPS = [0, 1, 2, 1, 0, 1, 2, 1]


def render(rate):
    rng = np.random.default_rng(1101)
    loop = Loop(BPM, BARS * 4, rate)
    dry, wet = loop.bus(), loop.bus()

    for name, beat, length in MELODY:
        note = instruments.marimba(dsp.note_hz(name), rate, seconds=max(1.2, loop.seconds(length) + 0.6))
        loop.place(dry, beat, note, 0.5)
        loop.place(wet, beat, note, 0.35)

    for bar, (root, chord) in enumerate(CHORDS):
        start = bar * 4
        for tone in chord:
            voice = instruments.pad(dsp.note_hz(tone), loop.seconds(4.6), rate)
            loop.place(dry, start, voice, 0.07)
            loop.place(wet, start, voice, 0.09)
        for step, index in enumerate(ARPEGGIO_STEPS):
            freq = dsp.note_hz(chord[index % len(chord)]) * 2.0
            note = instruments.pluck(freq, 0.7, rate)
            accent = 0.16 if step % 2 == 0 else 0.11
            loop.place(dry, start + step * 0.5, note, accent)
            loop.place(wet, start + step * 0.5, note, 0.12)
        bass = dsp.note_hz(root)
        loop.place(dry, start, instruments.round_bass(bass, loop.seconds(1.9), rate), 0.38)
        loop.place(dry, start + 2, instruments.round_bass(bass * 1.5, loop.seconds(1.4), rate), 0.3)
        loop.place(dry, start + 3.5, instruments.round_bass(bass, loop.seconds(0.5), rate), 0.26)

    for eighth in range(BARS * 8):
        loop.place(dry, eighth * 0.5, drums.shaker(rate, rng), 0.05 if eighth % 2 else 0.035)
    for beat in range(1, BARS * 4, 2):
        loop.place(dry, beat, drums.clap(rate, rng), 0.05)
        loop.place(wet, beat, drums.clap(rate, rng), 0.06)

    room = dsp.room_response(rate, rng, seconds=2.0, t60=1.8, bright_t60=0.7)
    mix = dry + dsp.convolve(dsp.band(wet, rate, low=180.0, circular=True), room, circular=True)
    mix = dsp.band(mix, rate, low=30.0, circular=True)
    return dsp.soft_limit(mix, 0.8, drive=1.3)
