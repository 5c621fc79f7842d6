"""The instruments, played from a General MIDI sound font through FluidSynth's library."""

import ctypes
import ctypes.util
import functools
import os

import numpy as np

from dsp import RATE, fade, frames, loudest, unit
from notation import Note, read

PROGRAMS = {"celesta": 8, "glockenspiel": 9, "musicbox": 10, "marimba": 12, "dulcimer": 15, "accordion": 21, "guitar": 24,
            "bass": 32, "cello": 42, "tremolo": 44, "pizzicato": 45, "harp": 46, "timpani": 47,
            "strings": 48, "pad": 49, "horn": 60, "oboe": 68, "bassoon": 70, "clarinet": 71, "flute": 73, "recorder": 74}
BLOWN_OR_BOWED = {"accordion", "cello", "horn", "oboe", "bassoon", "clarinet", "flute", "recorder"}
SEMITONES_SHARP = {"timpani": 0.34}
EXPRESSION = 11
BEND_CENTRE, BEND_PER_SEMITONE = 8192, 4096

_fluid = ctypes.CDLL(ctypes.util.find_library("fluidsynth"))
_fluid.new_fluid_settings.restype = _fluid.new_fluid_synth.restype = ctypes.c_void_p


@functools.cache
def _synth():
    settings = ctypes.c_void_p(_fluid.new_fluid_settings())
    _fluid.fluid_settings_setnum(settings, b"synth.sample-rate", ctypes.c_double(RATE))
    for option, value in (b"synth.reverb.active", 0), (b"synth.chorus.active", 0), (b"synth.lock-memory", 0):
        _fluid.fluid_settings_setint(settings, option, value)
    synth = ctypes.c_void_p(_fluid.new_fluid_synth(settings))
    if _fluid.fluid_synth_sfload(synth, os.environ["SOUNDFONT"].encode(), 1) < 0:
        raise SystemExit("SOUNDFONT does not name a sound font")
    return synth


def _breath(note):
    """A held note grows a little and tapers, which is most of what tells a player from a sampler."""
    if note.length < 0.45:
        return [(note.start, "cc", EXPRESSION, 114)]
    return [(note.start + note.length * at, "cc", EXPRESSION, int(np.interp(at, [0, 0.35, 0.6, 1], [108, 122, 118, 92])))
            for at in np.linspace(0, 0.9, int(note.length * 30))]


def _scoop(note, falls):
    """Slides into a note and off it, as a speaking voice does."""
    return [(note.start + note.length * at, "pitch_bend",
             int(BEND_CENTRE + BEND_PER_SEMITONE * np.interp(at, [0, 0.25, 0.65, 1], [-0.6, 0, 0, -0.7 if falls else 0.35])))
            for at in np.linspace(0, 1, int(note.length * 150) + 2)]


@functools.cache
def _loudness_of(instrument, pitch):
    return loudest(_render(instrument, [Note(0, 0.4, pitch)], 0.1, False))


def perform(instrument, notes, tail=3.0, speaking=False):
    """Renders notes that are timed in seconds. A sound font's samples differ in level, so each note is evened out."""
    usual = np.median([_loudness_of(instrument, note.pitch) for note in notes])

    def evened(note):
        decibels = np.clip(0.8 * (usual - _loudness_of(instrument, note.pitch)), -6, 4)
        return Note(note.start, note.length, note.pitch, note.velocity * 10 ** (decibels / 40))

    return _render(instrument, [evened(note) for note in notes], tail, speaking)


def _render(instrument, notes, tail, speaking):
    synth = _synth()
    _fluid.fluid_synth_system_reset(synth)
    _fluid.fluid_synth_program_change(synth, 0, PROGRAMS[instrument])
    _fluid.fluid_synth_pitch_bend(synth, 0, int(BEND_CENTRE - BEND_PER_SEMITONE * SEMITONES_SHARP.get(instrument, 0)))
    _write(synth, np.zeros((4096, 2), np.float32))
    notes = sorted(notes, key=lambda note: note.start)
    events = []
    for i, note in enumerate(notes):
        # A key that is struck again must be let go first, or the old note's end would cut the new one short.
        again = next((later.start for later in notes[i + 1:i + 60] if later.pitch == note.pitch), np.inf)
        events += [(note.start, "noteon", note.pitch, int(np.clip(note.velocity, 1, 127))),
                   (max(note.start + 0.001, min(note.start + note.length, again - 0.02)), "noteoff", note.pitch)]
        if instrument in BLOWN_OR_BOWED:
            events += _breath(note)
            if speaking:
                events += _scoop(note, falls=i + 1 == len(notes) or notes[i + 1].pitch <= note.pitch)
    events.sort(key=lambda event: event[0])
    out, done = np.zeros((frames(events[-1][0] + tail), 2), np.float32), 0
    for time, message, *values in events:
        _write(synth, out[done:frames(time)])
        done = frames(time)
        getattr(_fluid, "fluid_synth_" + message)(synth, 0, *values)
    _write(synth, out[done:])
    # The two sides of many samples are out of phase, and would thin out on a single speaker. A soloist needs only one.
    if instrument in BLOWN_OR_BOWED:
        out[:, 1] = out[:, 0]
    elif instrument in ("strings", "pad"):
        out[:, 1] = 0.8 * (out[:, 0] + out[:, 1])
    return fade(out.astype(float), 0.0005, tail / 2)


def _write(synth, block):
    if len(block):
        address = ctypes.c_void_p(block.ctypes.data)
        _fluid.fluid_synth_write_float(synth, len(block), address, 0, 2, address, 1, 2)


def play(instrument, tune, step=0.1, ring=0.0, velocity=88):
    """A short phrase in D major, `step` seconds to the unit. `ring` lets each note sound on under the next."""
    notes = [Note(note.start * step, note.length * step * 0.92 + ring, note.pitch, velocity) for note in read(tune).notes]
    return unit(perform(instrument, notes, tail=1.0))
