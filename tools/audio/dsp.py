"""Signals and what is done to them. A signal is a numpy array: (frames,) if mono, (frames, 2) if stereo.

Generators return a peak of 1, so that the gains in a recipe can be read as proportions.
"""

import zlib

import numpy as np
from scipy import signal

RATE = 44100
TAU = 2 * np.pi
random = np.random.RandomState()


def reseed(name):
    """Each sound has its own chance, so that changing one recipe leaves the others as they were."""
    random.seed(zlib.crc32(name.encode()))


def frames(seconds):
    return int(round(seconds * RATE))


def clock(seconds):
    return np.arange(frames(seconds)) / RATE


def hertz(midi):
    return 440 * 2 ** ((midi - 69) / 12)


def gain(decibels):
    return 10 ** (decibels / 20)


def unit(x):
    return x / max(np.abs(x).max(), 1e-9)


def times(x, envelope):
    return (x.T * envelope).T


def curve(seconds, *values):
    """A line through evenly spaced values."""
    return np.interp(np.linspace(0, len(values) - 1, frames(seconds)), np.arange(len(values)), values)


def wander(seconds, changes_a_second, low=0.0, high=1.0):
    """A smooth random curve that ends where it began."""
    points = random.uniform(low, high, max(3, int(seconds * changes_a_second)))
    return np.clip(signal.resample(points, frames(seconds)), low, high)


def decay(seconds, life, attack=0.001):
    t = clock(seconds)
    return (1 - np.exp(-t / attack)) * np.exp(-t / life) * np.minimum(1, (seconds - t) / (0.1 * seconds))


def swell(seconds, peak_at=0.5):
    return np.sin(np.pi * np.interp(clock(seconds), [0, seconds * peak_at, seconds], [0, 0.5, 1])) ** 2


def fade(x, rise, fall):
    t = np.arange(len(x)) / RATE
    return times(x, np.sin(np.pi / 2 * np.minimum(1, np.minimum(t / rise, t[::-1] / fall))) ** 2)


def lowpass(x, cutoff, order=2):
    return signal.sosfilt(signal.butter(order, cutoff, "low", fs=RATE, output="sos"), x, axis=0)


def highpass(x, cutoff, order=2):
    return signal.sosfilt(signal.butter(order, cutoff, "high", fs=RATE, output="sos"), x, axis=0)


def resonate(x, *modes):
    """Passes a signal through a body whose modes are (frequency, Q, gain)."""
    return unit(sum(level * signal.lfilter(*signal.iirpeak(f, q, fs=RATE), x) for f, q, level in modes))


def noise(seconds, low, high):
    """Pink noise in a band. It is made in the spectrum, so it loops without a seam."""
    count = frames(seconds)
    f = np.maximum(np.fft.rfftfreq(count, 1 / RATE), 1)
    shape = 1 / np.sqrt(f * (1 + (low / f) ** 6) * (1 + (f / high) ** 6))
    return unit(np.fft.irfft(np.fft.rfft(random.randn(count)) * shape, count))


def swept_noise(centre, octaves=0.7):
    """Noise in a band whose centre follows a curve."""
    f, t, spectrum = signal.stft(random.randn(len(centre) + 512), RATE, nperseg=512, noverlap=384)
    centres = np.interp(t * RATE, np.arange(len(centre)), centre)
    spectrum *= np.exp(-0.5 * (np.log2(np.maximum(f, 1)[:, None] / centres) / octaves) ** 2) / np.sqrt(centres)
    return unit(signal.istft(spectrum, RATE, nperseg=512, noverlap=384)[1][:len(centre)])


def tone(frequency, harmonics=(1,)):
    phase = TAU * np.cumsum(frequency) / RATE
    return unit(sum(level * np.sin(phase * (n + 1)) for n, level in enumerate(harmonics)))


def struck(frequency, life, ratios, levels, damping=0.7, attack=0.0004):
    """A struck body: one dying sine for each of its modes, the higher dying sooner."""
    seconds = life * 7
    t = clock(seconds)
    return unit(sum(level * np.sin(TAU * frequency * ratio * t) * decay(seconds, life / ratio ** damping, attack)
                    for ratio, level in zip(ratios, levels) if frequency * ratio < 16000))


def stereo(x, pan=0.0):
    if x.ndim == 1:
        x = np.stack([x, x], axis=1)
    angle = (pan + 1) * np.pi / 4
    return x * np.sqrt(2) * [np.cos(angle), np.sin(angle)]


def mono(x):
    return x if x.ndim == 1 else x.mean(axis=1)


def mix(*layers):
    """Adds layers of (start in seconds, signal, gain) or (start, signal, gain, pan)."""
    out = np.zeros((max(frames(layer[0]) + len(layer[1]) for layer in layers), 2))
    for start, x, level, *pan in layers:
        out[frames(start):frames(start) + len(x)] += stereo(x, *pan) * level
    return out


def scatter(make, count, seconds, early=1.0, width=0.6):
    """Many small events. With `early` above 1 they crowd at the start and grow fainter, as debris does."""
    places = np.sort(random.rand(count)) ** early
    thinning = 0.8 if early > 1 else 0
    return unit(mix(*[(place * seconds, make(), random.uniform(0.35, 1) * (1 - thinning * place), random.uniform(-width, width))
                      for place in places]))


def reverb(x, wet=0.2, seconds=1.0):
    """Adds a soft wooden hall, whose treble dies first. `seconds` is the time it takes to fall by 60 dB."""
    x = stereo(x)
    t = clock(seconds)[:, None]
    air = np.random.RandomState(1).randn(len(t), 2)
    dark = lowpass(air, 2200)
    hall = dark * gain(-60 * t / seconds) + 0.5 * lowpass(air - dark, 7000) * gain(-120 * t / seconds)
    hall = highpass(hall * np.minimum(1, t / 0.02), 160)
    hall /= np.sqrt((hall ** 2).sum(axis=0))
    return mix((0, x, 1), (0.014, signal.oaconvolve(0.7 * x + 0.3 * x[:, ::-1], hall, axes=0), wet))


def wrap(x, seconds):
    """Folds whatever rings past the end back onto the start, which makes a seamless loop."""
    x = mono(x)
    return np.pad(x, (0, -len(x) % frames(seconds))).reshape(-1, frames(seconds)).sum(axis=0)


def _powers(x, window):
    """Mean power in overlapping windows, weighted as the ear hears (close to ITU-R BS.1770)."""
    x = highpass(np.pad(stereo(x), ((0, frames(window)), (0, 0))), 55)
    x = x + 0.58 * highpass(x, 1500, order=1)
    energy = np.cumsum((x ** 2).sum(axis=1))[::frames(window / 4)]
    return np.maximum(energy[4:] - energy[:-4], 1e-12) / frames(window)


def loudest(x, window=0.2):
    """The loudness of the loudest moment, in LUFS."""
    return 10 * np.log10(_powers(np.concatenate([np.zeros_like(x[:1]), x]), window).max()) - 0.691


def loudness(x):
    """The loudness of the whole, silences left out, in LUFS."""
    powers = _powers(x, 0.4)
    powers = powers[powers > powers.max() * 1e-5]
    return 10 * np.log10(powers[powers > powers.mean() / 10].mean()) - 0.691
