"""Signal building blocks: time axes, oscillators, envelopes, filters, space and limiting.

Every signal is a float64 numpy array at a given sample rate, nominally within [-1, 1].
"""
import numpy as np

NYQUIST_MARGIN = 0.45


def sample_count(duration, rate):
    return int(round(duration * rate))


def time_axis(n, rate):
    return np.arange(n) / rate


def note_hz(name):
    """Frequency of a note name such as "A4", "C#5" or "Bb3" (A4 = 440 Hz)."""
    steps = {"C": -9, "D": -7, "E": -5, "F": -4, "G": -2, "A": 0, "B": 2}
    semitone = steps[name[0]]
    rest = name[1:]
    while rest and rest[0] in "#b":
        semitone += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    octave = int(rest)
    return 440.0 * 2.0 ** ((semitone + 12 * (octave - 4)) / 12.0)


def phase_of(freq, n, rate):
    """Running phase in radians for a fixed or per-sample frequency in Hz."""
    freq = np.broadcast_to(np.asarray(freq, dtype=float), (n,))
    return 2.0 * np.pi * np.concatenate(([0.0], np.cumsum(freq[:-1]))) / rate


def additive(phase, ratios, amps, rate, top_hz, decays=None):
    """Sum of sine partials at `ratios` of the base phase.

    `top_hz` is the highest base frequency reached, used to drop partials that would alias.
    `decays`, when given, are per-partial exponential time constants in seconds (None keeps one steady).
    """
    n = len(phase)
    t = time_axis(n, rate)
    out = np.zeros(n)
    for i, (ratio, amp) in enumerate(zip(ratios, amps)):
        if ratio * top_hz >= NYQUIST_MARGIN * rate:
            continue
        partial = amp * np.sin(ratio * phase)
        if decays is not None and decays[i] is not None:
            partial *= np.exp(-t / decays[i])
        out += partial
    return out


def saw_series(count, tilt=0.0):
    """Harmonic ratios and amplitudes of a sawtooth, optionally darkened by `tilt`."""
    k = np.arange(1, count + 1)
    return k.astype(float), (1.0 / k) * np.exp(-tilt * (k - 1))


def square_series(count, tilt=0.0):
    k = np.arange(1, 2 * count, 2)
    return k.astype(float), (1.0 / k) * np.exp(-tilt * (k - 1))


def fm(phase, ratio, index):
    """Two-operator phase modulation; `index` may be an envelope array."""
    return np.sin(phase + index * np.sin(ratio * phase))


def attack_decay(n, rate, attack, decay, tail=0.004):
    """Linear rise over `attack` seconds, exponential fall with time constant `decay`, and a
    short final fade so the envelope reaches exactly zero on the last sample."""
    t = time_axis(n, rate)
    env = np.exp(-np.maximum(t - attack, 0.0) / decay)
    rise = max(sample_count(attack, rate), 1)
    env[:rise] *= np.linspace(0.0, 1.0, rise, endpoint=False)
    return env * end_fade(n, rate, tail)


def adsr(n, rate, attack, decay, sustain, release):
    """Attack, decay to `sustain`, hold, then a release that ends at zero on the last sample."""
    t = time_axis(n, rate)
    release_n = min(max(sample_count(release, rate), 1), n)
    gate_n = n - release_n
    env = np.where(t < attack, t / max(attack, 1e-9),
                   sustain + (1.0 - sustain) * np.exp(-(t - attack) / max(decay, 1e-9)))
    level = env[gate_n - 1] if gate_n > 0 else 0.0
    env[gate_n:] = level * np.linspace(1.0, 0.0, release_n) ** 2
    return env


def end_fade(n, rate, seconds):
    env = np.ones(n)
    k = min(max(sample_count(seconds, rate), 1), n)
    env[n - k:] = np.linspace(1.0, 0.0, k)
    return env


def fade_edges(x, rate, fade_in=0.001, fade_out=0.01):
    y = x.copy()
    k = max(sample_count(fade_in, rate), 1)
    y[:k] *= np.linspace(0.0, 1.0, k)
    return y * end_fade(len(y), rate, fade_out)


def band(x, rate, low=None, high=None, order=2, circular=False):
    """Zero-phase Butterworth-shaped high/low/band-pass applied in the frequency domain.

    With `circular` the signal is treated as one period of a loop; otherwise it is padded so
    nothing wraps around."""
    n = len(x)
    size = n if circular else 1 << int(np.ceil(np.log2(2 * n)))
    spectrum = np.fft.rfft(x, size)
    f = np.fft.rfftfreq(size, 1.0 / rate)
    gain = np.ones_like(f)
    if low is not None:
        with np.errstate(divide="ignore"):
            gain /= np.sqrt(1.0 + (low / np.maximum(f, 1e-9)) ** (2 * order))
    if high is not None:
        gain /= np.sqrt(1.0 + (f / high) ** (2 * order))
    return np.fft.irfft(spectrum * gain, size)[:n]


def swept_band(x, rate, cutoff, q):
    """State-variable band-pass with a per-sample centre frequency in Hz."""
    cutoff = np.broadcast_to(np.asarray(cutoff, dtype=float), x.shape)
    g = np.tan(np.pi * np.minimum(cutoff, 0.45 * rate) / rate)
    k = 1.0 / q
    a1 = 1.0 / (1.0 + g * (g + k))
    a2 = g * a1
    a3 = g * a2
    out = np.empty_like(x)
    s1 = s2 = 0.0
    for i in range(len(x)):
        v3 = x[i] - s2
        v1 = a1[i] * s1 + a2[i] * v3
        v2 = s2 + a2[i] * s1 + a3[i] * v3
        s1 = 2.0 * v1 - s1
        s2 = 2.0 * v2 - s2
        out[i] = v1
    return out


def room_response(rate, rng, seconds=1.6, t60=1.2, bright_t60=0.5, predelay=0.012):
    """Impulse response of a soft room: sparse early reflections, then a diffuse tail whose
    highs die out faster than its lows. Normalised to unit energy."""
    n = sample_count(seconds, rate)
    t = time_axis(n, rate)
    noise = rng.standard_normal(n)
    low = band(noise, rate, high=2500.0)
    high = noise - low
    tail = low * np.exp(-6.9 * t / t60) + 0.5 * high * np.exp(-6.9 * t / bright_t60)
    onset = sample_count(predelay, rate)
    tail[:onset] = 0.0
    ramp = sample_count(0.03, rate)
    tail[onset:onset + ramp] *= np.linspace(0.0, 1.0, ramp)
    for delay, gain in ((0.007, 0.6), (0.013, -0.45), (0.019, 0.35), (0.027, -0.25)):
        tail[sample_count(delay, rate)] += gain * 3.0
    return tail / np.sqrt(np.sum(tail ** 2))


def convolve(x, ir, circular=False):
    """FFT convolution. With `circular` the result has the length of `x` and wraps, so a loop's
    tail flows into its head; otherwise it is `len(x) + len(ir) - 1` long."""
    if circular:
        n = len(x)
        response = np.zeros(n)
        m = min(len(ir), n)
        response[:m] = ir[:m]
        return np.fft.irfft(np.fft.rfft(x) * np.fft.rfft(response), n)
    size = len(x) + len(ir) - 1
    fft_size = 1 << int(np.ceil(np.log2(size)))
    return np.fft.irfft(np.fft.rfft(x, fft_size) * np.fft.rfft(ir, fft_size), fft_size)[:size]


def loop_echo(x, delay_samples, feedback, repeats):
    """Feedback delay on one period of a loop, approximated by `repeats` decaying wrapped copies."""
    out = x.copy()
    for r in range(1, repeats + 1):
        out += feedback ** r * np.roll(x, r * delay_samples)
    return out


def soft_limit(x, ceiling, drive=1.6):
    """Scale to the peak, then saturate smoothly so the result peaks exactly at `ceiling`.

    Per-sample and memoryless, so a periodic input stays periodic."""
    peak = np.max(np.abs(x))
    if peak == 0.0:
        return x
    return ceiling * np.tanh(drive * x / peak) / np.tanh(drive)
