"""Summoning: a rising filtered-noise whoosh with a swelling tone, glittering bell sparks and a
soft low bloom as the creature appears (1.2 s)."""
import numpy as np

from synth import dsp, instruments
from synth.oneshot import OneShot

SPARK_NOTES = ("C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7")


def summon(rate):
    rng = np.random.default_rng(4401)
    seconds = 1.2
    clip = OneShot(seconds, rate)
    n = dsp.sample_count(1.0, rate)
    t = dsp.time_axis(n, rate)
    cutoff = 300.0 * (3800.0 / 300.0) ** np.clip(t / 0.75, 0.0, 1.0)
    whoosh = dsp.swept_band(rng.standard_normal(n), rate, cutoff, q=1.8)
    whoosh *= dsp.adsr(n, rate, 0.55, 0.2, 0.6, 0.35) / np.std(whoosh)
    clip.place(0.0, whoosh, 0.28, send=0.3)

    rise = 220.0 * (880.0 / 220.0) ** np.clip(t / 0.7, 0.0, 1.0)
    tone = dsp.fm(dsp.phase_of(rise, n, rate), 2.0, 0.8 * np.clip(t / 0.7, 0.0, 1.0))
    clip.place(0.0, tone * dsp.adsr(n, rate, 0.6, 0.2, 0.5, 0.3), 0.22, send=0.4)

    for i in range(14):
        at = 0.25 + 0.7 * i / 14 + rng.uniform(0.0, 0.03)
        name = SPARK_NOTES[min(int(i / 14 * len(SPARK_NOTES) + rng.integers(0, 2)), len(SPARK_NOTES) - 1)]
        clip.place(at, instruments.bell(dsp.note_hz(name), 0.35, rate, ratio=2.01, index=1.5),
                   0.06 + 0.03 * rng.random(), send=0.5)

    bloom_n = dsp.sample_count(0.4, rate)
    bt = dsp.time_axis(bloom_n, rate)
    bloom = np.sin(dsp.phase_of(70.0 + 110.0 * np.exp(-bt / 0.06), bloom_n, rate))
    clip.place(0.72, bloom * dsp.attack_decay(bloom_n, rate, 0.004, 0.12), 0.5, send=0.2)

    room = dsp.room_response(rate, rng, seconds=1.0, t60=0.9)
    return clip.finish(0.8, room, fade_out=0.2)
