"""Eight distinct hit sounds for arena pushes: a pitch-dropping thump, a band of noise and a
click, each mix driven into saturation, some with a wooden, metallic, crushed or swished colour."""
from collections import namedtuple

import numpy as np

from synth import dsp
from synth.oneshot import OneShot

Hit = namedtuple("Hit", "seconds delay thump noise click drive colour")
Thump = namedtuple("Thump", "top bottom drop decay gain")
Noise = namedtuple("Noise", "low high decay gain")

HITS = [
    Hit(0.25, 0.0, Thump(190, 65, 0.025, 0.08, 1.0), Noise(800, 5000, 0.03, 0.5), 0.3, 2.0, None),
    Hit(0.35, 0.0, Thump(140, 45, 0.035, 0.1, 1.1), Noise(200, 1500, 0.06, 0.6), 0.2, 2.4, None),
    Hit(0.18, 0.0, Thump(320, 160, 0.01, 0.03, 0.4), Noise(2000, 7000, 0.02, 1.0), 0.5, 1.5, None),
    Hit(0.30, 0.0, Thump(210, 70, 0.02, 0.07, 0.9), Noise(500, 6000, 0.07, 0.8), 0.3, 5.0, "crushed"),
    Hit(0.25, 0.0, Thump(260, 110, 0.015, 0.05, 0.5), Noise(1000, 4000, 0.01, 0.3), 0.4, 1.4, "wooden"),
    Hit(0.40, 0.1, Thump(170, 55, 0.03, 0.1, 1.0), Noise(600, 3000, 0.04, 0.5), 0.3, 2.2, "swished"),
    Hit(0.35, 0.0, Thump(230, 80, 0.02, 0.07, 0.8), Noise(1500, 8000, 0.03, 0.4), 0.3, 1.6, "metallic"),
    Hit(0.30, 0.0, Thump(520, 110, 0.05, 0.1, 0.8), Noise(300, 2500, 0.05, 0.5), 0.2, 4.0, None),
]


def hit(index, rate):
    shape = HITS[index]
    rng = np.random.default_rng(5500 + index)
    n = dsp.sample_count(shape.seconds - shape.delay, rate)
    t = dsp.time_axis(n, rate)

    th = shape.thump
    freq = th.bottom + (th.top - th.bottom) * np.exp(-t / th.drop)
    thump = np.sin(dsp.phase_of(freq, n, rate)) * dsp.attack_decay(n, rate, 0.001, th.decay)
    no = shape.noise
    burst = dsp.band(rng.standard_normal(n), rate, low=no.low, high=no.high)
    burst *= np.exp(-t / no.decay) / np.std(burst)
    click = dsp.band(rng.standard_normal(n), rate, low=2000.0, high=12000.0) * np.exp(-t / 0.002)
    body = th.gain * thump + 0.35 * no.gain * burst + shape.click * click / np.max(np.abs(click))
    body += colour(shape.colour, t, n, rate, rng)
    body = np.tanh(shape.drive * body) * dsp.attack_decay(n, rate, 0.0005, 10.0, tail=0.02)

    clip = OneShot(shape.seconds, rate)
    if shape.colour == "swished":
        clip.place(0.0, swish(shape.delay + 0.02, rate, rng), 0.35)
    clip.place(shape.delay, body, 1.0, send=0.25)
    room = dsp.room_response(rate, rng, seconds=0.4, t60=0.3, bright_t60=0.15)
    return clip.finish(0.9, room, fade_out=0.04, drive=1.2)


def colour(kind, t, n, rate, rng):
    if kind == "wooden":
        phase = dsp.phase_of(420.0, n, rate)
        return 0.6 * dsp.additive(phase, [1.0, 2.76, 5.4], [1.0, 0.5, 0.25], rate, 420.0,
                                  decays=[0.08, 0.04, 0.02])
    if kind == "metallic":
        phase = dsp.phase_of(640.0, n, rate)
        return 0.35 * dsp.fm(phase, 1.41, 3.0 * np.exp(-t / 0.05)) * np.exp(-t / 0.12)
    if kind == "crushed":
        grit = np.repeat(rng.standard_normal(n // 6 + 1), 6)[:n]
        return 0.4 * grit * np.exp(-t / 0.05)
    return np.zeros(n)


def swish(seconds, rate, rng):
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    air = dsp.swept_band(rng.standard_normal(n), rate, 800.0 * 6.0 ** (t / seconds), q=1.5)
    return air / np.std(air) * dsp.adsr(n, rate, seconds * 0.8, 0.05, 1.0, seconds * 0.2)
