"""Interface sounds: the bright two-note coin pickup and the short button click."""
import numpy as np

from synth import dsp, instruments
from synth.oneshot import OneShot


def coin(rate):
    rng = np.random.default_rng(6601)
    clip = OneShot(0.32, rate)
    ratios, amps = dsp.square_series(5, tilt=0.25)
    for at, name, seconds in ((0.0, "B5", 0.08), (0.07, "E6", 0.25)):
        freq = dsp.note_hz(name)
        n = dsp.sample_count(seconds, rate)
        tone = dsp.additive(dsp.phase_of(freq, n, rate), ratios, amps, rate, freq)
        clip.place(at, tone * dsp.attack_decay(n, rate, 0.002, seconds * 0.6), 0.35, send=0.2)
        clip.place(at, instruments.bell(freq * 2.0, seconds, rate, ratio=1.5, index=1.2), 0.15, send=0.3)
    room = dsp.room_response(rate, rng, seconds=0.3, t60=0.25, bright_t60=0.2)
    return clip.finish(0.7, room, fade_out=0.05)


def click(rate):
    rng = np.random.default_rng(6602)
    seconds = 0.06
    clip = OneShot(seconds, rate)
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    blip = np.sin(dsp.phase_of(1200.0 + 1400.0 * np.exp(-t / 0.006), n, rate)) * np.exp(-t / 0.009)
    tick = dsp.band(rng.standard_normal(n), rate, low=2500.0, high=7000.0) * np.exp(-t / 0.002)
    body = np.sin(dsp.phase_of(520.0, n, rate)) * np.exp(-t / 0.012)
    clip.place(0.0, blip + 0.4 * tick / np.max(np.abs(tick)) + 0.3 * body)
    return clip.finish(0.6, fade_out=0.015)
