"""A one-shot clip of fixed length: voices are placed at times in seconds, a room (fed only
above the bass, so it never booms) is added, and the result fades to silence at the end."""
import numpy as np

from synth import dsp


class OneShot:
    def __init__(self, seconds, rate):
        self.rate = rate
        self.length = dsp.sample_count(seconds, rate)
        self.dry = np.zeros(self.length)
        self.wet = np.zeros(self.length)

    def place(self, at, signal, gain=1.0, send=0.0):
        """Mix `signal` from `at` seconds; `send` is how much of it also feeds the room."""
        start = dsp.sample_count(at, self.rate)
        count = min(len(signal), self.length - start)
        self.dry[start:start + count] += gain * signal[:count]
        self.wet[start:start + count] += send * signal[:count]

    def finish(self, ceiling, room=None, fade_out=0.05, drive=1.6):
        mix = self.dry
        if room is not None:
            wet = dsp.band(self.wet, self.rate, low=250.0)
            mix = mix + dsp.convolve(wet, room)[:self.length]
        mix = dsp.band(mix, self.rate, low=30.0)
        return dsp.soft_limit(dsp.fade_edges(mix, self.rate, 0.0005, fade_out), ceiling, drive)
