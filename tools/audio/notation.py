"""Reads the part of ABC notation that the scores use: notes, rests, ties, [stacks], bar lines and "chord" symbols.

Times are counted in the score's unit, which is an eighth note.
"""

import re
from dataclasses import dataclass, field
from fractions import Fraction

STEPS = dict(zip("CDEFGAB", (0, 2, 4, 5, 7, 9, 11)))
SHARPS = {"G": "F", "Em": "F", "D": "FC", "Bm": "FC", "Edor": "FC", "Amix": "FC", "A": "FCG"}
QUALITIES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
             "sus": (0, 5, 7), "m6": (0, 3, 7, 9), "dim": (0, 3, 6)}
PITCH = r"([_=^]?)([A-Ga-g])([,']*)"
TOKEN = re.compile(r'"(?P<chord>[^"]+)"|(?P<bar>\|)|(?P<what>\[[^]]+]|z|' + PITCH + r")(?P<length>\d*/?\d*)(?P<tie>-?)|\s+")


@dataclass
class Note:
    start: float
    length: float
    pitch: int
    velocity: float = 80


@dataclass
class Chord:
    start: float
    root: int
    tones: list
    bass: int
    length: float = 0

    @property
    def end(self):
        return self.start + self.length


@dataclass
class Line:
    notes: list = field(default_factory=list)
    chords: list = field(default_factory=list)
    length: float = 0


def _chord(symbol, start):
    def pitch_class(name):
        return (STEPS[name[0]] + name[1:].count("#") - name[1:].count("b")) % 12

    root, quality, bass = re.fullmatch(r"([A-G][#b]?)([^/]*)(?:/(.+))?", symbol).groups()
    tones = [(pitch_class(root) + step) % 12 for step in QUALITIES[quality]]
    return Chord(start, tones[0], tones, pitch_class(bass or root))


def _length(text):
    top, slash, bottom = text.partition("/")
    return float(Fraction(int(top or 1), int(bottom or 2) if slash else 1))


def read(text, key="D", bar=None):
    """With `bar` given, a bar of any other length is an error."""
    line, accidentals, tied, bar_start, place = Line(), {}, False, 0, 0
    while place < len(text):
        token = TOKEN.match(text, place)
        if not token:
            raise ValueError(f"Cannot read {text[place:place + 20]!r}")
        place = token.end()
        if token["chord"]:
            line.chords.append(_chord(token["chord"], line.length))
        elif token["bar"]:
            if bar and line.length - bar_start != bar:
                raise ValueError(f"Wrong length of the bar ending {text[max(0, place - 30):place]!r}")
            accidentals, bar_start = {}, line.length
        elif token["what"]:
            length = _length(token["length"])
            for sign, letter, octave in re.findall(PITCH, token["what"]):
                if sign:
                    accidentals[letter + octave] = "_=^".index(sign) - 1
                pitch = 60 + STEPS[letter.upper()] + 12 * (letter.islower() + octave.count("'") - octave.count(","))
                pitch += accidentals.get(letter + octave, letter.upper() in SHARPS[key])
                if tied:
                    line.notes[-1].length += length
                else:
                    line.notes.append(Note(line.length, length, pitch))
            tied = bool(token["tie"])
            line.length += length
    for chord, end in zip(line.chords, [chord.start for chord in line.chords[1:]] + [line.length]):
        chord.length = end - chord.start
    return line
