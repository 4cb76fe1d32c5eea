"""A fixed-length music loop: notes that run past the end wrap into the start."""
import numpy as np

from synth import dsp


class Loop:
    def __init__(self, bpm, beats, rate):
        self.rate = rate
        self.beat_seconds = 60.0 / bpm
        self.length = dsp.sample_count(beats * self.beat_seconds, rate)

    def seconds(self, beats):
        return beats * self.beat_seconds

    def bus(self):
        return np.zeros(self.length)

    def place(self, bus, beat, signal, gain=1.0):
        """Mix `signal` into `bus` starting at `beat`, wrapping past the end."""
        start = dsp.sample_count(self.seconds(beat), self.rate) % self.length
        pos = 0
        while pos < len(signal):
            at = (start + pos) % self.length
            count = min(len(signal) - pos, self.length - at)
            bus[at:at + count] += gain * signal[pos:pos + count]
            pos += count
