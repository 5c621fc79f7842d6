"""Renders the game's audio into content/audio: all of it, or the names that begin as the arguments do."""

import multiprocessing
import pathlib
import subprocess
import sys
import zlib

import numpy as np
from scipy import ndimage

import ambience
import effects
import music
import voices
from dsp import RATE, fade, frames, gain, highpass, loudest, loudness, reseed, times

OUTPUT = pathlib.Path(__file__).resolve().parents[2] / "content" / "audio"
CEILING = gain(-2.5)


def envelope(x):
    return np.abs(x).reshape(len(x), -1).max(axis=1)


def limit(x):
    """Ducks the few peaks that pass the ceiling, so that one sharp attack does not decide a whole sound's level."""
    needed = ndimage.minimum_filter1d(CEILING / np.maximum(envelope(x), CEILING), frames(0.012))
    return times(x, ndimage.uniform_filter1d(needed, frames(0.01)))


def trim(x, floor):
    audible = np.nonzero(envelope(x) > np.abs(x).max() * gain(floor))[0]
    x = x[audible[0]:audible[-1]]
    return fade(x, 0.0005, min(0.25, len(x) / RATE / 4))


def finish_short(x, level):
    x = trim(highpass(x, 35), -52)
    return limit(x * gain(level - loudest(x)))


def finish_loop(x, level):
    """A loop of rare, loud events is turned down until none of them startles."""
    return limit(x * gain(min(level - loudness(x), level + 7 - loudest(x))))


def finish_music(x, level):
    x = trim(highpass(x, 35), -60)
    return limit(x * gain(level - loudness(x)))


# How each family is finished, and its Vorbis quality.
FAMILIES = [(effects, finish_short, 5), (voices, finish_short, 4), (ambience, finish_loop, 2), (music, finish_music, 4)]
SOUNDS = {name: (make, level, finish, quality) for family, finish, quality in FAMILIES for name, level, make in family.RECIPES}


def render(name):
    make, level, finish, quality = SOUNDS[name]
    reseed(name)
    x = finish(make(), level)
    path = OUTPUT / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    # A fixed serial number lets the same samples give the same file.
    subprocess.run(["oggenc", "--quiet", "--raw", f"--raw-chan={x.ndim}", f"--raw-rate={RATE}", f"--quality={quality}",
                    f"--serial={zlib.crc32(name.encode()) >> 1}", f"--output={path}", "-"],
                   input=np.round(x * 32767).astype("<i2").tobytes(), check=True)
    return (f"{name:36} {len(x) / RATE:6.2f} s   peak {20 * np.log10(np.abs(x).max()):5.1f} dBFS   "
            f"loudest {loudest(x):5.1f}, overall {loudness(x):5.1f} LUFS")


if __name__ == "__main__":
    with multiprocessing.Pool(4) as pool:
        for report in pool.imap(render, [name for name in SOUNDS if name.startswith(tuple(sys.argv[1:]) or "")]):
            print(report)
