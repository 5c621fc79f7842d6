"""The village's own tune: a slow waltz. Its first four notes also open every level."""

from arranger import Passage, Score
from parts import bassline, beat, descant, ripple, roots, second, strum, sustain, tune, written

OPENING = '"D" z6 | "G/D" z6 | "D" z6 | "Asus" z6 |'
A = """
"D" A2 d3 e | "D/F#" f4 a2 | "G" b3 a g2 | "D" a4 f2 | "Em7" g3 f e2 | "Bm" f2 d2 B2 | "G" d3 B d f | "A" e6 |
"D" A2 d3 e | "F#m" f4 a2 | "G" b3 c' d'2 | "D/F#" a4 f2 | "Em7" g2 b2 e2 | "D/A" f3 e d2 | "A7" e3 B c2 | "D" d6 |
"""
UNDER_A = """
D,2 F,2 A,2 | D4 A,2 | B,4 D2 | F3 E D2 | B,4 E2 | D4 F,2 | G,2 A,2 B,2 | C2 B,2 A,2 |
F,4 G,2 | A,2 C2 F2 | D4 B,2 | A,2 D2 A,2 | B,4 G,2 | A,6 | G,4 E,2 | F,6 |
"""
B = """
"Bm" f2 b3 a | "F#m" a2 f2 c2 | "G" d2 g3 f | "D" f2 d2 A2 | "Em" B2 e3 f | "G" g2 f2 e d | "E7/G#" B3 d e2 | "A" c4 z2 |
"Bm" f2 b3 c' | "Gmaj7" d'4 b2 | "D/F#" a2 d'2 f2 | "G" b4 g2 | "Em7" e2 g2 b2 | "Gm6" _b3 g e2 | "Asus" d6 | "A7" c4 z2 |
"""
INTERLUDE = """
"G" B d g2 d2 | "D/F#" A d f2 d2 | "Em7" G B e2 g2 | "D" f6 | "C" e g =c'2 g2 | "G/B" d g b2 g2 | "Asus" a2 e2 d2 | "A" e4 z2 |
"""
CLOSE = '"G" B2 d3 e | "Gm6" g4 e2 | "D" d6- | d6 |'

SCORE = Score("D", 6, 0.3, [
    Passage(OPENING, -1, ("harp", ripple("012343"), -2), ("pad", sustain(), -12)),
    Passage(A, -1, ("flute", tune(), 0), ("harp", ripple("012343"), -4)),
    Passage(A, -1, ("flute", tune(graces=True), 0), ("cello", written(UNDER_A, "D"), -5), ("harp", ripple("0.3.4. 023432"), -6),
            ("bass", bassline("1....."), -10)),
    Passage(B, -0.5, ("clarinet", tune(-1), 0), ("harp", ripple("012345 0.4.3."), -6), ("pad", sustain(62, 78), -9),
            ("bass", bassline("1....."), -9), ("drum", beat("O..... O...t."), -15)),
    Passage(INTERLUDE, -2, ("celesta", tune(), 0), ("pizzicato", strum("..x.x."), -8), ("cello", roots(), -9)),
    Passage(B, -1, ("flute", tune(), 0), ("clarinet", second(), -6), ("guitar", ripple("012321"), -6),
            ("cello", descant(50, 62), -9),
            slowing=0.1),
    Passage(A, 0, ("strings", tune(), -1), ("flute", tune(graces=True), -5), ("horn", written(UNDER_A, "D"), -6),
            ("harp", ripple("012345 065432"), -6), ("pad", sustain(), -11), ("bass", bassline("1...5."), -9),
            ("drum", beat("O..tt. O...t."), -14)),
    Passage(CLOSE, -3, ("flute", tune(), 0), ("harp", ripple("012343 012343 012345 6....."), -3), ("pad", sustain(), -7),
            slowing=0.25),
])
