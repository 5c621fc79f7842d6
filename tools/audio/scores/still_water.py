"""A slow air for the lake at dawn."""

from arranger import Passage, Score
from parts import descant, ripple, roots, sustain, tune, written

OPENING = '"A" z8 | "Dmaj7/A" z8 |'
A = """
"A" E2 A B c3 B | "F#m" A2 F2 c4 | "D" d3 c A2 F2 | "Esus" B4 "E" B2 c d |
"A/C#" e3 c "D" f2 e d | "C#m" e2 c B "F#m" A3 F | "Bm7" d2 c A "E" B3 G | "A" A6 z2 |
"""
UNDER_A = "C,4 E,2 A,2 | C4 A,2 F,2 | D,4 A,2 D2 | E2 A,2 G,4 | A,4 A,2 B,2 | C2 G,2 F,2 A,2 | F,4 E,2 D,2 | C,2 E,2 A,4 |"
B = """
"Dmaj7" f3 g a2 f2 | "C#m7" e6 c2 | "Bm7" d3 e f2 a2 | "A/C#" e4 c2 e2 |
"D" f2 a2 "E" b3 g | "F#m" a2 f2 "A/E" e2 c2 | "G" d3 B =g2 d2 | "Esus" B4 "E" G2 z2 |
"""
CLOSE = '"D/A" F2 A2 "Dm/A" d3 A | "A" c8 |'

SCORE = Score("A", 8, 0.42, hall=0.55, passages=[
    Passage(OPENING, -1.5, ("harp", ripple("01234321"), -2)),
    Passage(A, -1.5, ("oboe", tune(), -1), ("harp", ripple("01234321"), -3)),
    Passage(A, -1, ("flute", tune(graces=True), 0), ("cello", written(UNDER_A, "A"), -5), ("harp", ripple("0.234.3."), -5)),
    Passage(B, -0.5, ("flute", tune(), 0), ("pad", sustain(), -7), ("harp", ripple("01234543"), -5), ("bass", roots(33), -11),
            slowing=0.08),
    Passage(A, -2, ("guitar", tune(), 0), ("celesta", ripple("..4.5.6. ...5.4..", 52), -9), ("pad", sustain(50, 64), -9),
            ("cello", roots(), -11)),
    Passage(B, 0, ("strings", tune(), -1), ("horn", descant(55, 67), -6), ("harp", ripple("01234565"), -5),
            ("pad", sustain(), -10),
            ("bass", roots(33), -10), slowing=0.1),
    Passage(A, -1.5, ("clarinet", tune(), 0), ("flute", descant(73, 85), -8), ("cello", written(UNDER_A, "A"), -7),
            ("harp", ripple("01234321"), -5)),
    Passage(CLOSE, -3.5, ("flute", tune(), 0), ("pad", sustain(), -6), ("harp", ripple("01230123 012345.."), -3), slowing=0.15),
])
