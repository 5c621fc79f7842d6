"""An easy jig for the boats going out."""

from arranger import Passage, Score
from parts import bassline, beat, descant, ripple, roots, second, strum, sustain, tune, written

OPENING = '"G" z6 | "C/G" z6 | "G" z6 | "D" z6 |'
A = """
"G" G2 B d2 B | "C" c2 e g2 e | "G/B" d2 B G A B | "D" A3 D3 |
"G" G2 B d2 g | "Em" g f e B2 d | "Am7" c B A "D" F2 A | "G" G3- G2 D |
"G" G2 B d2 B | "C" c2 e g2 a | "G/B" b2 g d2 B | "Am" e3 A2 B |
"C" c d e "G/B" d2 B | "Am7" c B A "Em" B2 G | "Am7" E G c "D" A2 F | "G" G3- G2 z |
"""
OVER_A = """
b6 | g3 e2 g | g6 | f2 g a2 f | d3 b3 | b3 g3 | e3 a3 | b2 a g3 |
z3 b2 d' | e'3 c'3 | d'3 b3 | c'2 b c'3 | g6 | e3 g3 | a3 f2 a | b3- b2 z |
"""
B = """
"Em" e2 f g2 e | "Bm" f2 d B3 | "C" e2 f g a b | "D" a3- a2 f |
"C" g2 e "G" d2 g | "C" e2 c "G" B2 d | "A7" ^c2 e a2 g | "D" f3 d3 |
"Em" e2 f g2 b | "Bm" b a f d3 | "C" e g c' "G/B" b2 g | "Am" a3 e3 |
"F" =f2 a c'2 a | "C" g2 e c2 e | "Am7" e d c A B c | "D7" d3 F3 |
"""
DRIFTING = """
"Cmaj7" e3 b3 | "G/B" g3 d3 | "Am7" c3 g3 | "Em" e6 | "Cmaj7" e3 b3 | "Bm" d'3 f3 | "Am7" g3 e3 | "D" f2 e d2 A |
"""
CLOSE = '"C" c d e "G/B" d2 B | "Am7" c2 e "D" d2 f | "G" g6- | g3 z3 |'

SCORE = Score("G", 6, 0.245, [
    Passage(OPENING, -1, ("guitar", ripple("012312"), -2), ("drum", beat("O..o.t"), -11), slowing=0),
    Passage(A, -1, ("recorder", tune(held=0.92), 0), ("guitar", ripple("012312"), -4), ("drum", beat("O..o.t"), -13), slowing=0),
    Passage(A, -1, ("harp", tune(), 0), ("flute", written(OVER_A, "G"), -6), ("guitar", strum("X.xX.x"), -8),
            ("bass", bassline("1..5.."), -8), ("drum", beat("O.to.t O.tott"), -13), slowing=0),
    Passage(B, -0.5, ("flute", tune(), 0), ("cello", descant(50, 64), -7), ("guitar", ripple("012312"), -6),
            ("bass", bassline("1..5.."), -8), ("shaker", beat("O.oO.o"), -22)),
    Passage(DRIFTING, -2, ("celesta", tune(), -1), ("harp", ripple("012345"), -3), ("pad", sustain(), -7)),
    Passage(A, -1, ("clarinet", tune(held=0.9), 0), ("bassoon", descant(48, 60), -7), ("pizzicato", strum("..x..x"), -8),
            ("bass", bassline("1..5.."), -8), slowing=0),
    Passage(B, -0.5, ("accordion", tune(held=0.9), -2), ("clarinet", second(), -6), ("harp", ripple("012345 0.43.2"), -5),
            ("bass", bassline("1..5.."), -8), ("drum", beat("O..o.t"), -13), slowing=0),
    Passage(A, 0, ("recorder", tune(held=0.92), -1), ("harp", tune(), -6), ("flute", written(OVER_A, "G"), -7),
            ("pad", sustain(), -11),
            ("guitar", strum("X.xX.x"), -8), ("bass", bassline("1..5.."), -8), ("drum", beat("O.to.t O.tott"), -12),
            ("shaker", beat("OooOoo"), -22), slowing=0),
    Passage(CLOSE, -2, ("recorder", tune(), 0), ("guitar", ripple("012312 012312 012345 ......"), -3), ("cello", roots(), -8),
            slowing=0.2),
])
