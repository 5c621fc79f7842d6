"""A slip jig for the festival. The village's waltz floats by in the middle of it."""

from arranger import Passage, Score
from parts import bassline, beat, descant, ripple, roots, second, strum, sustain, tune, written

OPENING = '"D" z9 | "G/D" z9 | "D" z9 | "Asus" z9 |'
A = """
"D" f2 d A2 d f2 a | "G" g2 d B2 d g3 | "D/F#" f2 a d'2 a f e d | "A" e2 c A B c e3 |
"Bm" f2 d B2 d f2 b | "G" b a g "D/F#" a2 f d3 | "Em7" e f g B2 e "A" c2 e | "D" d3- d3 z3 |
"""
UNDER_A = "D6 A,3 | B,6 D2 B, | A,3 F,3 A,2 B, | C6 A,3 | D3 F3 D3 | D6 A,3 | G,6 A,2 G, | F,3 A,3 D3 |"
B = """
"G" B3 d3 g2 a | "A" a3 e3 c2 e | "F#m" f3 a3 c'2 a | "Bm" b3- b2 a f3 |
"G" g2 a b2 g d3 | "D/F#" f2 g a2 f d3 | "C" e2 g =c'2 g e2 g | "Asus" a6 "A" a g e |
"""
WALTZ = """
"D" A3 d3- d2 e | "D/F#" f6 a3 | "G" b3- b2 a g3 | "D" a6 f3 | "Em7" g3- g2 f e3 | "Bm" f3 d3 B3 | "G" d3- d2 B d2 f | "A" e9 |
"""
CLOSE = '"G" b a g "D/F#" a2 f d3 | "Em7" e f g B3 "A" c3 | "D" d9 |'

DRUM = ("drum", beat("O.to.to.t O.to.tott"), -13)
BASS = ("bass", bassline("1.....5.."), -8)
SCORE = Score("D", 9, 0.22, [
    Passage(OPENING, -1, ("harp", ripple("012312312"), -2), ("shaker", beat("O.oO.oO.o"), -21), slowing=0),
    Passage(A, -1, ("dulcimer", tune(), -1), ("harp", ripple("0.23.24.2"), -4), ("shaker", beat("O.oO.oO.o"), -22), slowing=0),
    Passage(A, -0.5, ("flute", tune(held=0.92), 0), ("harp", ripple("012312312"), -5), BASS, DRUM, slowing=0),
    Passage(B, -0.5, ("recorder", tune(), -1), ("cello", descant(50, 64), -7), ("guitar", strum("X.xX.xX.x"), -8), BASS, DRUM,
            slowing=0),
    Passage(A, -0.5, ("flute", tune(held=0.92), -1), ("dulcimer", tune(-1), -6), ("cello", written(UNDER_A, "D"), -6),
            ("guitar", strum("X.xX.xX.x"), -8), BASS, DRUM),
    Passage(WALTZ, -1.5, ("horn", tune(-1), 0), ("celesta", ripple("345345345", 50), -8), ("pad", sustain(), -9),
            ("bass", roots(36), -11)),
    Passage(B, -1.5, ("harp", tune(), 0), ("clarinet", descant(57, 69), -6), ("pizzicato", ripple("0..2..1.."), -6), slowing=0),
    Passage(WALTZ, 0, ("strings", tune(), -1), ("flute", second(), -6), ("harp", ripple("012345432"), -5), BASS, DRUM, slowing=0),
    Passage(A, 0, ("flute", tune(held=0.92), -1), ("clarinet", second(), -6), ("horn", written(UNDER_A, "D"), -7),
            ("dulcimer", tune(), -8),
            ("guitar", strum("X.xX.xX.x"), -8), BASS, DRUM, ("shaker", beat("OooOooOoo"), -22), slowing=0),
    Passage(CLOSE, -2, ("flute", tune(), 0), ("harp", ripple("012312312 012312012 0123456.."), -3), ("pad", sustain(), -8),
            slowing=0.18),
])
