"""Unpitched and percussive voices. Each takes a numpy random generator for its noise."""
import numpy as np

from synth import dsp


def kick(rate, rng, seconds=0.45, top=150.0, bottom=48.0):
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    freq = bottom + (top - bottom) * np.exp(-t / 0.03)
    body = np.sin(dsp.phase_of(freq, n, rate)) * dsp.attack_decay(n, rate, 0.001, 0.16)
    click = dsp.band(rng.standard_normal(n), rate, low=1500.0, high=6000.0) * np.exp(-t / 0.004)
    return np.tanh(1.5 * (body + 0.25 * click))


def snare(rate, rng, seconds=0.3):
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    tone = np.sin(dsp.phase_of(185.0 + 60.0 * np.exp(-t / 0.02), n, rate)) * np.exp(-t / 0.05)
    rattle = dsp.band(rng.standard_normal(n), rate, low=1200.0, high=9000.0)
    rattle *= np.exp(-t / 0.09) / np.std(rattle)
    return (0.55 * tone + 0.45 * rattle) * dsp.attack_decay(n, rate, 0.001, 10.0, tail=0.03)


def clap(rate, rng, seconds=0.25):
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    noise = dsp.band(rng.standard_normal(n), rate, low=900.0, high=5000.0)
    bursts = sum(np.where(t >= d, np.exp(-(t - d) / 0.008), 0.0) for d in (0.0, 0.011, 0.022))
    tail = np.where(t >= 0.03, np.exp(-(t - 0.03) / 0.07), 0.0)
    return noise / np.std(noise) * (bursts + tail) * dsp.attack_decay(n, rate, 0.001, 10.0, tail=0.03)


def hat(rate, rng, open_hat=False):
    seconds = 0.35 if open_hat else 0.06
    n = dsp.sample_count(seconds, rate)
    metal = dsp.band(rng.standard_normal(n), rate, low=6500.0, order=3)
    return metal / np.std(metal) * dsp.attack_decay(n, rate, 0.001, 0.12 if open_hat else 0.018)


def shaker(rate, rng, seconds=0.09):
    n = dsp.sample_count(seconds, rate)
    grains = dsp.band(rng.standard_normal(n), rate, low=4000.0, high=9500.0)
    return grains / np.std(grains) * dsp.adsr(n, rate, 0.02, 0.03, 0.3, 0.05)


def crash(rate, rng, seconds=1.8):
    n = dsp.sample_count(seconds, rate)
    wash = dsp.band(rng.standard_normal(n), rate, low=3500.0, order=2)
    return wash / np.std(wash) * dsp.attack_decay(n, rate, 0.001, 0.5)


def tom(freq, rate, rng, seconds=0.35):
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    body = np.sin(dsp.phase_of(freq * (1.0 + 0.5 * np.exp(-t / 0.03)), n, rate))
    skin = dsp.band(rng.standard_normal(n), rate, low=300.0, high=3000.0) * np.exp(-t / 0.02)
    return (body + 0.2 * skin) * dsp.attack_decay(n, rate, 0.001, 0.14)


def timpani(freq, rate, rng, seconds=1.4):
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    phase = dsp.phase_of(freq, n, rate)
    body = dsp.additive(phase, [1.0, 1.5, 1.99, 2.44], [1.0, 0.5, 0.3, 0.15], rate, freq,
                        decays=[0.5, 0.3, 0.2, 0.12])
    thud = dsp.band(rng.standard_normal(n), rate, high=600.0) * np.exp(-t / 0.03)
    return (body + 0.8 * thud) * dsp.attack_decay(n, rate, 0.002, 10.0, tail=0.1)
