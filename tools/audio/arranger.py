"""Turns a score into sound: times the parts as players would, seats them on a stage and balances them."""

from dataclasses import dataclass

import numpy as np

from band import perform
from dsp import gain, highpass, loudness, lowpass, mix, random, reverb, stereo, struck
from materials import between, puff, wood
from notation import Note, read

# Where each instrument sits, and the frequency above which it is softened to leave the effects their sparkle.
STAGE = {"flute": (0.12, 6000), "recorder": (0.15, 5000), "oboe": (0.1, 4200), "clarinet": (-0.2, 5000), "bassoon": (0.2, 5000),
         "horn": (-0.25, 4000), "cello": (0.3, 3500), "strings": (0, 4500), "pad": (0, 3800),
         "tremolo": (0, 5000), "pizzicato": (0.3, 6000), "bass": (0, 1800), "harp": (-0.35, 8000), "guitar": (0.38, 6000),
         "dulcimer": (-0.3, 4500), "accordion": (-0.3, 3000), "celesta": (0.35, 8000), "musicbox": (0.3, 6000),
         "marimba": (-0.12, 8000), "timpani": (0, 4000), "drum": (0.08, 5000), "shaker": (-0.45, 9000)}
LEFT_RINGING = {"celesta": 0.5, "musicbox": 0.5, "harp": 0.25, "marimba": 0.2, "dulcimer": 0.3}
# Some samples speak late, so their players come in early.
SLOW_TO_SPEAK = {"pad": 0.09, "cello": 0.05, "strings": 0.04, "horn": 0.04, "oboe": 0.03, "pizzicato": 0.025, "accordion": 0.025}
LOW_VOICES = {"bass", "drum", "timpani", "cello", "bassoon", "harp", "pizzicato"}
LEAD_IN = 0.1


class Passage:
    """A strain played once by some of the band. Players are (instrument, part, decibels below the passage's level)."""

    def __init__(self, strain, level, *players, slowing=0.04):
        self.strain, self.level, self.players, self.slowing = strain, level, players, slowing


@dataclass
class Score:
    key: str
    bar: int
    seconds_a_unit: float
    passages: list
    swing: float = 0
    hall: float = 0.42


def _percussion(instrument, notes):
    def stroke(note):
        if instrument == "shaker":
            return puff(0.022, 4000, 9000, attack=0.012)
        if note.pitch:
            return mix((0, wood(between(380, 420), 0.012), 0.6), (0, puff(0.012, 500, 3000), 0.6))
        skin = struck(between(72, 75), 0.11, [1, 1.59, 2.14, 2.3, 2.65, 2.92], [1, 0.7, 0.5, 0.35, 0.3, 0.2], 1.2, 0.002)
        return mix((0, skin, 1), (0, puff(0.012, 200, 1500), 0.35))

    return mix(*[(note.start, stroke(note), (note.velocity / 100) ** 2) for note in notes])


def _timing(score, passage, length):
    """Gives the second at which each unit falls: swung, and easing over the last two bars."""
    units = np.arange(length + 1)
    durations = 1 + passage.slowing * np.clip((units - length) / (2 * score.bar) + 1, 0, 1) * 2
    durations += score.swing * np.where(units % 2, -1, 1)
    seconds = np.concatenate([[0], np.cumsum(durations)]) * score.seconds_a_unit
    return lambda unit: float(np.interp(unit, np.arange(len(seconds)), seconds))


def _stem(instrument, notes, when):
    early = SLOW_TO_SPEAK.get(instrument, 0)
    played = [Note(max(0, LEAD_IN + when(note.start) - early + random.normal(0, 0.005)),
                   when(note.start + note.length) - when(note.start) + LEFT_RINGING.get(instrument, 0),
                   note.pitch, note.velocity + random.normal(0, 2.5)) for note in notes]
    x = _percussion(instrument, played) if instrument in ("drum", "shaker") else perform(instrument, played)
    pan, brightness = STAGE[instrument]
    return stereo(highpass(lowpass(x, brightness), 45 if instrument in LOW_VOICES else 130), pan)


def arrange(score):
    start, near, far = 0, [], []
    for passage in score.passages:
        strain = read(passage.strain, score.key, score.bar)
        when = _timing(score, passage, strain.length)
        for instrument, part, decibels in passage.players:
            x = _stem(instrument, part(strain, score.bar), when)
            (near if instrument in ("bass", "drum") else far).append((start, x,
                                                                      gain(passage.level + decibels - 24 - loudness(x))))
        start += when(strain.length)
    layers = [(0, reverb(mix(*far), score.hall, 2.0), 1)]
    if near:
        layers.append((0, reverb(mix(*near), 0.12, 1.2), 1))
    whole = mix(*layers)
    # The sound font is dull when played softly, so some air is put back.
    return whole + 0.8 * highpass(whole, 3500, order=1)
