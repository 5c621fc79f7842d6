"""What a player does with a strain. Each function gives a part: (strain, bar length) -> notes timed in units."""

import itertools

import numpy as np

from notation import Note, read


def _chord_at(strain, time):
    return next(chord for chord in reversed(strain.chords) if chord.start <= time)


def _from(low, pitch_class):
    return low + (pitch_class - low) % 12


def _tones(chord, low, high):
    """A major seventh would rub against its root, which is left to the bass."""
    tones = chord.tones[1:] if (chord.root + 11) % 12 in chord.tones else chord.tones
    return [pitch for pitch in range(low, high + 1) if pitch % 12 in tones]


def _sounding(strain, start, end):
    """The tune's notes between two times, each with how long it sounds there."""
    overlaps = [(note, min(end, note.start + note.length) - max(start, note.start)) for note in strain.notes]
    return [(note, length) for note, length in overlaps if length > 0]


def _rub(strain, chord, pitch):
    """For how long a pitch held through a chord would lie a semitone from the tune."""
    return sum(length for note, length in _sounding(strain, chord.start, chord.end) if (note.pitch - pitch) % 12 in (1, 11))


def _phrased(notes, bar, octave, held):
    """Leans on high notes and on the first beat, and rises and falls over every four bars."""
    middle = np.mean([note.pitch for note in notes])
    return [Note(note.start, note.length * held if note.length < 4 else note.length * min(held, 0.95), note.pitch + 12 * octave,
                 72 + 0.6 * (note.pitch - middle) + 5 * (note.start % bar == 0) + 8 * np.sin(np.pi * (note.start / bar % 4) / 4))
            for note in notes]


def tune(octave=0, held=0.99, graces=False):
    """The melody. With `graces` some long notes are flicked from above, as a folk player does on a repeat."""
    def part(strain, bar):
        notes = _phrased(strain.notes, bar, octave, held)
        for before, note in zip(notes[:], notes[1:]) if graces else ():
            if note.length > 2.5 and note.start % (2 * bar) == bar and 0 < before.pitch - note.pitch <= 2 and before.length > 1:
                before.length -= 0.5
                notes += [Note(note.start - 0.5, 0.24, note.pitch, 60), Note(note.start - 0.25, 0.24, before.pitch, 62)]
        return notes
    return part


def written(text, key, octave=0, held=0.99):
    """A line of its own, such as a counter-melody."""
    return lambda strain, bar: _phrased(read(text, key, bar).notes, bar, octave, held)


def second(octave=0, held=0.97):
    """Follows the tune's chord notes a third or a sixth below, and holds through its passing notes."""
    def part(strain, bar):
        notes = []
        for note in strain.notes:
            chord = _chord_at(strain, note.start)
            below = [note.pitch - gap for gap in (3, 4, 8, 9, 5, 7) if (note.pitch - gap) % 12 in chord.tones]
            if note.pitch % 12 in chord.tones or note.start == chord.start or not notes:
                notes.append(Note(note.start, note.length, below[0]))
            else:
                notes[-1].length = note.start + note.length - notes[-1].start
        return _phrased(notes, bar, octave, held)
    return part


def descant(low, high):
    """A slow line through the chords that moves by step where it can and keeps to thirds and sixths with the tune."""
    def part(strain, bar):
        def cost(chord, pitch):
            sweet = sum(length for note, length in _sounding(strain, chord.start, chord.end)
                        if (note.pitch - pitch) % 12 in (3, 4, 8, 9))
            return (9 * _rub(strain, chord, pitch) - 3 * sweet) / chord.length + (pitch % 12 == chord.bass)

        def leap(a, b):
            return 1 if a == b else max(0, abs(a - b) - 2) * 0.7

        paths = [(0, [(low + high) // 2])]
        for chord in strain.chords:
            paths = [min((total + cost(chord, pitch) + leap(path[-1], pitch), path + [pitch]) for total, path in paths)
                     for pitch in _tones(chord, low, high)]
        notes = [Note(chord.start, chord.length, pitch) for chord, pitch in zip(strain.chords, min(paths)[1][1:])]
        return _phrased(notes, bar, 0, 1)
    return part


def _voicings(strain, low, high):
    """Three notes for each chord, moving as little as may be from the chord before."""
    previous = np.linspace(low + 2, high - 2, 3)
    for chord in strain.chords:
        def cost(voicing):
            missing = 8 * (chord.tones[1] not in np.mod(voicing, 12)) + 5 * (3 - len(set(np.mod(voicing, 12))))
            rubs = sum(_rub(strain, chord, pitch) for pitch in voicing) / chord.length
            return np.abs(previous - voicing).sum() + missing + 8 * rubs + 9 * (np.diff(voicing).min() < 3)

        previous = np.array(min(itertools.combinations(_tones(chord, low, high), 3), key=cost))
        yield chord, [int(pitch) for pitch in previous]


def sustain(low=52, high=69):
    """Held chords; a note that two chords share is not played again."""
    def part(strain, bar):
        notes, held = [], {}
        for chord, voicing in _voicings(strain, low, high):
            held = {pitch: held.get(pitch) or Note(chord.start, 0, pitch, 66) for pitch in voicing}
            for note in held.values():
                if note.length == 0:
                    notes.append(note)
                note.length += chord.length
        return notes
    return part


def _steps(strain, pattern):
    """Repeats a pattern of one character to the unit. Yields (time, character, units until the next, chord)."""
    pattern = pattern.replace(" ", "")
    steps = [(time, pattern[time % len(pattern)]) for time in range(int(strain.length)) if pattern[time % len(pattern)] != "."]
    for (time, sign), (following, _) in zip(steps, steps[1:] + [(strain.length, "")]):
        yield time, sign, following - time, _chord_at(strain, time)


def strum(pattern, low=55, high=71, length=1.5):
    """Chords on the pattern's beats: X strongly and upward, x lightly and downward."""
    def part(strain, bar):
        voicings = {chord.start: voicing for chord, voicing in _voicings(strain, low, high)}
        return [Note(time + 0.035 * string, min(length, room), pitch, 74 if sign == "X" else 60)
                for time, sign, room, chord in _steps(strain, pattern)
                for string, pitch in enumerate(voicings[chord.start][::1 if sign == "X" else -1])]
    return part


def ripple(pattern, low=43):
    """Broken chords left ringing. 0 is the bass, and the other digits count up an open voicing above it."""
    def part(strain, bar):
        notes = []
        for time, sign, _, chord in _steps(strain, pattern):
            bass = _from(low, chord.bass)
            ladder = [bass] + _tones(chord, bass + 5, bass + 36)
            rung = 0 if time == chord.start and "0" in pattern else int(sign)
            swing = 6 * np.sin(np.pi * (time / bar % 4) / 4)
            notes.append(Note(time, chord.end - time + 0.2, ladder[rung], (76 if rung == 0 else 62) + swing))
        return notes
    return part


def bassline(pattern, low=36, held=0.9):
    """1 is the chord's bass note and 5 its fifth, or its root if the bass is another note."""
    def part(strain, bar):
        notes = []
        for time, sign, room, chord in _steps(strain, pattern):
            other = chord.tones[2] if chord.bass == chord.root else chord.root
            pitch_class = chord.bass if sign == "1" or time == chord.start else other
            notes.append(Note(time, min(room, chord.end - time) * held, _from(low, pitch_class), 80 if sign == "1" else 70))
        return notes
    return part


def roots(low=38):
    return lambda strain, bar: [Note(chord.start, chord.length * 0.98, _from(low, chord.bass), 70) for chord in strain.chords]


def beat(pattern):
    """For the hand drum and the shaker: O is a full stroke, o a soft one and t a tap on the rim."""
    return lambda strain, bar: [Note(time, 1, int(sign == "t"), {"O": 100, "o": 66, "t": 58}[sign])
                                for time, sign, _, _ in _steps(strain, pattern)]
