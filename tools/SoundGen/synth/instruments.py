"""Pitched voices. Each returns one note as a signal that starts and ends at zero."""
import numpy as np

from synth import dsp


def marimba(freq, rate, seconds=1.4):
    """Struck bar: near-harmonic modes 1 : 3.9 : 9.2, upper ones dying fast, plus a mallet knock."""
    n = dsp.sample_count(seconds, rate)
    phase = dsp.phase_of(freq, n, rate)
    pitch_scale = (440.0 / freq) ** 0.5
    body = dsp.additive(phase, [1.0, 3.93, 9.2], [1.0, 0.32, 0.08], rate, freq,
                        decays=[0.42 * pitch_scale, 0.09 * pitch_scale, 0.025])
    knock = np.sin(dsp.phase_of(freq * 2.0, n, rate)) * np.exp(-dsp.time_axis(n, rate) / 0.006)
    return (body + 0.25 * knock) * dsp.attack_decay(n, rate, 0.002, 10.0, tail=0.05)


def pluck(freq, seconds, rate):
    """Soft kalimba-like pluck: bright onset that mellows quickly."""
    n = dsp.sample_count(seconds, rate)
    phase = dsp.phase_of(freq, n, rate)
    tone = dsp.additive(phase, [1.0, 2.0, 3.0, 5.95], [1.0, 0.35, 0.12, 0.18], rate, freq,
                        decays=[0.5, 0.18, 0.09, 0.03])
    return tone * dsp.attack_decay(n, rate, 0.003, 10.0, tail=0.04)


def pad(freq, seconds, rate, brightness=0.35, detune_cents=7.0):
    """Warm chorus of three slightly detuned, darkened saw voices with a slow swell."""
    n = dsp.sample_count(seconds, rate)
    ratios, amps = dsp.saw_series(10, tilt=1.0 - brightness)
    out = np.zeros(n)
    for cents in (-detune_cents, 0.0, detune_cents):
        f = freq * 2.0 ** (cents / 1200.0)
        out += dsp.additive(dsp.phase_of(f, n, rate), ratios, amps, rate, f)
    return out / 3.0 * dsp.adsr(n, rate, 0.5, 0.8, 0.8, min(0.7, seconds / 3))


def round_bass(freq, seconds, rate):
    """Rounded bass: fundamental with a little second and third harmonic, gently plucked."""
    n = dsp.sample_count(seconds, rate)
    phase = dsp.phase_of(freq, n, rate)
    tone = dsp.additive(phase, [1.0, 2.0, 3.0], [1.0, 0.35, 0.1], rate, freq,
                        decays=[None, 0.3, 0.12])
    return tone * dsp.adsr(n, rate, 0.006, 0.25, 0.6, 0.06)


def drive_bass(freq, seconds, rate):
    """Punchy saw bass whose upper harmonics close like a filter envelope."""
    n = dsp.sample_count(seconds, rate)
    phase = dsp.phase_of(freq, n, rate)
    ratios, amps = dsp.saw_series(14)
    decays = [None if k <= 2 else 0.22 / (k - 1) ** 0.7 for k in ratios]
    tone = dsp.additive(phase, ratios, amps, rate, freq, decays=decays)
    sub = 0.6 * np.sin(phase)
    return np.tanh(1.3 * (tone + sub)) * dsp.adsr(n, rate, 0.003, 0.12, 0.7, 0.03)


def lead(freq, seconds, rate):
    """Bright square-saw blend with delayed vibrato and a second voice a few cents up."""
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    depth = 0.006 * np.clip((t - 0.18) / 0.2, 0.0, 1.0)
    wobble = 1.0 + depth * np.sin(2.0 * np.pi * 5.5 * t)
    sq_r, sq_a = dsp.square_series(8, tilt=0.12)
    saw_r, saw_a = dsp.saw_series(12, tilt=0.18)
    out = np.zeros(n)
    for cents, weight in ((0.0, 1.0), (9.0, 0.6)):
        f = freq * 2.0 ** (cents / 1200.0) * wobble
        phase = dsp.phase_of(f, n, rate)
        top = freq * 1.01
        out += weight * (0.6 * dsp.additive(phase, sq_r, sq_a, rate, top)
                         + 0.4 * dsp.additive(phase, saw_r, saw_a, rate, top))
    return out / 1.6 * dsp.adsr(n, rate, 0.008, 0.15, 0.75, min(0.08, seconds / 3))


def brass(freq, seconds, rate, swell=0.06):
    """Brass-like tone: harmonics open up during the attack, with a touch of breath."""
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    phase = dsp.phase_of(freq * (1.0 + 0.004 * np.sin(2.0 * np.pi * 5.0 * t)), n, rate)
    ratios, amps = dsp.saw_series(16, tilt=0.15)
    opening = np.clip(t / swell, 0.0, 1.0)
    out = np.zeros(n)
    for k, (ratio, amp) in enumerate(zip(ratios, amps)):
        if ratio * freq >= dsp.NYQUIST_MARGIN * rate:
            break
        out += amp * opening ** (0.5 * k) * np.sin(ratio * phase)
    return out * dsp.adsr(n, rate, swell * 0.6, 0.3, 0.75, min(0.25, seconds / 3))


def muted_horn(freq, seconds, rate, wah_rate=0.0):
    """Soft, muted horn for sad phrases; an optional wah sweeps its brightness."""
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    phase = dsp.phase_of(freq * (1.0 + 0.006 * np.sin(2.0 * np.pi * 4.5 * t)), n, rate)
    wah = 0.5 + 0.5 * np.sin(2.0 * np.pi * wah_rate * t - np.pi / 2) if wah_rate else np.full(n, 0.6)
    out = np.zeros(n)
    for k in range(1, 12):
        if k * freq >= dsp.NYQUIST_MARGIN * rate:
            break
        out += (1.0 / k) * wah ** (0.6 * (k - 1)) * np.sin(k * phase)
    return out * dsp.adsr(n, rate, 0.03, 0.25, 0.8, min(0.2, seconds / 3))


def bell(freq, seconds, rate, ratio=3.5, index=2.2):
    """FM bell: inharmonic sparkle that settles to a pure tone."""
    n = dsp.sample_count(seconds, rate)
    t = dsp.time_axis(n, rate)
    phase = dsp.phase_of(freq, n, rate)
    index_env = index * np.exp(-t / 0.15)
    if freq * ratio * (1 + index) >= dsp.NYQUIST_MARGIN * rate:
        index_env *= 0.3
    return dsp.fm(phase, ratio, index_env) * dsp.attack_decay(n, rate, 0.001, seconds / 3.5)
