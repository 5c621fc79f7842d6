"""A waltz on tiptoe for the wizard's bassoon; the second theme is what he meant to do."""

from arranger import Passage, Score
from parts import bassline, beat, descant, ripple, second, strum, sustain, tune, written

OPENING = '"Em" z6 | "A/E" z6 | "Em" z6 | "B7" z6 |'
A = """
"Em" E2 G2 B2 | "A" c3 B A2 | "Em" B2 G2 E2 | "Bm" F4 B,2 | "G" G2 B2 d2 | "A" e3 d c2 | "Bm" d2 B2 F2 | "B7" A2 F2 ^D2 |
"Em" E2 G2 B2 | "A" c3 d e2 | "G" d2 B2 G2 | "D" A4 F2 | "C" G3 A G E | "Am" =c2 A2 E2 | "B7" F2 B2 ^D2 | "Em" E4 z2 |
"""
IMPS = """
z6 | z2 e a c' a | g2 z4 | z f b d' b f | g2 z4 | z2 a c' e' c' | b2 z4 | z2 ^d f a f |
g2 z4 | z2 e a c' a | b2 z4 | z d f a d' a | e2 z4 | z2 e a =c' a | a2 z2 f2 | g b e'2 z2 |
"""
B = """
"G" d4 B d | "D/F#" a4 f2 | "Em" g3 f e2 | "Bm" f4 d2 | "C" e4 =c e | "G/B" g4 d2 | "A7" c2 e2 g2 | "D" f4 z2 |
"G" d4 B d | "B7" a4 f2 | "Em" g2 b2 e2 | "C" g4 e2 | "Am" =c3 d e2 | "Em/B" B3 A G2 | "F#7" F2 ^A2 c2 | "B7" B4 z2 |
"""
CLOSE = '"Am" =c2 A2 E2 | "B7" F2 z2 B,2 | "E" E6 |'

TIPTOE = ("pizzicato", strum("..X.x."), -7)
STEP = ("bass", bassline("1.....", held=0.5), -8)
SCORE = Score("Edor", 6, 0.255, hall=0.36, passages=[
    Passage(OPENING, 1, TIPTOE, STEP, slowing=0),
    Passage(A, -0.5, ("bassoon", tune(-1, held=0.72), 0), TIPTOE, STEP),
    Passage(A, -0.5, ("bassoon", tune(-1, held=0.72), -1), ("clarinet", tune(held=0.72), -5),
            ("celesta", written(IMPS, "Edor"), -5), TIPTOE, STEP),
    Passage(B, -0.5, ("oboe", tune(), -1), ("harp", ripple("012343"), -4), ("pad", sustain(), -9), STEP, slowing=0.1),
    Passage(A, -1.5, ("musicbox", tune(1), -1), ("bassoon", descant(47, 59), -5), ("harp", ripple("0.2.3."), -5)),
    Passage(B, 0, ("strings", tune(), -1), ("bassoon", second(-1), -5), ("harp", ripple("012345 0.4.3."), -5), STEP,
            ("drum", beat("O...t. O.t.t."), -15), slowing=0.12),
    Passage(A, 0, ("flute", tune(1, held=0.75), -4), ("bassoon", tune(-1, held=0.72), -1),
            ("marimba", written(IMPS, "Edor", -1), -6), TIPTOE, STEP,
            ("drum", beat("O.t.t."), -15)),
    Passage(CLOSE, -2, ("bassoon", tune(-1, held=0.8), 0), ("harp", ripple("0.2.3. 0..... 012345"), -3), slowing=0.25),
])
