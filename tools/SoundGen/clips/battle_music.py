"""Energetic battle tune in A minor: driving drums, saw bass in eighths, a square-saw lead with
echo and brass stabs, 12 bars at 144 BPM that loop seamlessly."""
import numpy as np

from synth import dsp, drums, instruments
from synth.loop import Loop

BPM = 144
BARS = 12

CHORDS = [
    ("A1", ["A3", "C4", "E4"]), ("F1", ["F3", "A3", "C4"]), ("C2", ["G3", "C4", "E4"]), ("G1", ["G3", "B3", "D4"]),
    ("A1", ["A3", "C4", "E4"]), ("F1", ["F3", "A3", "C4"]), ("C2", ["G3", "C4", "E4"]), ("G1", ["G3", "B3", "D4"]),
    ("F1", ["F3", "A3", "C4"]), ("G1", ["G3", "B3", "D4"]), ("A1", ["A3", "C4", "E4"]), ("E1", ["G#3", "B3", "E4"]),
]

LEAD = [
    ("A4", 0, .5), ("C5", .5, .5), ("E5", 1, .5), ("A5", 1.5, 1), ("G5", 2.5, .5), ("E5", 3, 1),
    ("F5", 4, .5), ("E5", 4.5, .5), ("C5", 5, .5), ("A4", 5.5, 1), ("C5", 6.5, .5), ("F5", 7, 1),
    ("E5", 8, .5), ("G5", 8.5, .5), ("C6", 9, 1), ("B5", 10, .5), ("G5", 10.5, .5), ("E5", 11, 1),
    ("D5", 12, .5), ("G5", 12.5, .5), ("B5", 13, 1), ("A5", 14, .5), ("G5", 14.5, .5), ("D5", 15, 1),
    ("A5", 16, 1), ("E5", 17, .5), ("A5", 17.5, .5), ("C6", 18, 1), ("B5", 19, .5), ("A5", 19.5, .5),
    ("A5", 20, 1), ("F5", 21, .5), ("A5", 21.5, .5), ("C6", 22, .5), ("A5", 22.5, .5), ("F5", 23, 1),
    ("G5", 24, .5), ("E5", 24.5, .5), ("G5", 25, .5), ("C6", 25.5, .5), ("E6", 26, 1), ("D6", 27, .5), ("C6", 27.5, .5),
    ("B5", 28, 1.5), ("G5", 29.5, .5), ("D6", 30, 1), ("B5", 31, 1),
    ("C6", 32, .5), ("A5", 32.5, .5), ("F5", 33, .5), ("A5", 33.5, .5), ("C6", 34, 1), ("A5", 35, 1),
    ("D6", 36, .5), ("B5", 36.5, .5), ("G5", 37, .5), ("B5", 37.5, .5), ("D6", 38, 1), ("B5", 39, 1),
    ("E6", 40, 1.5), ("D6", 41.5, .5), ("C6", 42, .5), ("B5", 42.5, .5), ("A5", 43, 1),
    ("G#5", 44, 1), ("B5", 45, 1), ("E6", 46, 1.5),
]

BASS_PATTERN = [1, 1, 2, 1, 1, 1, 2, 1.5]


def render(rate):
    rng = np.random.default_rng(2207)
    loop = Loop(BPM, BARS * 4, rate)
    drum_bus, bass_bus, lead_bus, stab_bus = loop.bus(), loop.bus(), loop.bus(), loop.bus()

    for name, beat, length in LEAD:
        note = instruments.lead(dsp.note_hz(name), loop.seconds(length * 0.92), rate)
        loop.place(lead_bus, beat, note, 0.4)

    for bar, (root, chord) in enumerate(CHORDS):
        start = bar * 4
        for step, multiple in enumerate(BASS_PATTERN):
            freq = dsp.note_hz(root) * multiple
            loop.place(bass_bus, start + step * 0.5, instruments.drive_bass(freq, loop.seconds(0.45), rate), 0.4)
        for beat, length in ((0, 1.5), (1.5, 0.5), (2.5, 1.5)):
            for tone in chord:
                stab = instruments.brass(dsp.note_hz(tone), loop.seconds(length * 0.9), rate, swell=0.03)
                loop.place(stab_bus, start + beat, stab, 0.1)

    for bar in range(BARS):
        start = bar * 4
        for beat in range(4):
            loop.place(drum_bus, start + beat, drums.kick(rate, rng), 0.6)
        loop.place(drum_bus, start + 1, drums.snare(rate, rng), 0.55)
        loop.place(drum_bus, start + 3, drums.snare(rate, rng), 0.55)
        for eighth in range(8):
            open_hat = eighth == 7 and bar % 2 == 1
            loop.place(drum_bus, start + eighth * 0.5, drums.hat(rate, rng, open_hat), 0.1 if eighth % 2 else 0.06)
        if bar % 4 == 0:
            loop.place(drum_bus, start, drums.crash(rate, rng), 0.14)
    fill_start = (BARS - 1) * 4 + 3
    for i, freq in enumerate((220.0, 196.0, 165.0, 130.0)):
        loop.place(drum_bus, fill_start + i * 0.25, drums.tom(freq, rate, rng), 0.45)
        loop.place(drum_bus, fill_start + i * 0.25, drums.snare(rate, rng), 0.25 + 0.05 * i)

    delay = dsp.sample_count(loop.seconds(0.75), rate)
    lead_bus = dsp.loop_echo(lead_bus, delay, 0.3, 4)
    room = dsp.room_response(rate, rng, seconds=1.2, t60=0.9, bright_t60=0.35)
    wet = dsp.band(0.35 * lead_bus + 0.5 * stab_bus + 0.15 * drum_bus, rate, low=250.0, circular=True)
    mix = drum_bus + bass_bus + lead_bus + stab_bus + 0.45 * dsp.convolve(wet, room, circular=True)
    mix = dsp.band(mix, rate, low=35.0, circular=True)
    return dsp.soft_limit(mix, 0.8, drive=1.8)
