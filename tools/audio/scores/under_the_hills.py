"""The gem seams: a minor tune that glints, with a warmer second theme."""

from arranger import Passage, Score
from parts import bassline, beat, descant, ripple, second, sustain, tune, written

OPENING = '"Bm" z8 | "Gmaj7" z8 |'
ASKING = """
"Bm" B2 f2 e d c d | "Bm7/A" B4 F4 | "Gmaj7" G2 d2 c B A B | "F#m" F6 z2 |
"Em7" E G B2 e3 d | "Bm/D" d c B2 f4 | "Em" g2 f e B2 e2 | "F#" c6 z2 |
"""
ANSWERING = """
"Bm" B2 f2 e d c d | "D" f4 a4 | "G" b2 a g d2 g2 | "D/F#" f6 d2 |
"Em7" e2 g2 f e d B | "Bm/F#" d3 c B2 F2 | "G" G2 B2 "F#" c2 ^A2 | "Bm" B6 z2 |
"""
ECHOES = """
z8 | z2 b2 f e d2 | z8 | z2 c'2 a f c2 | z8 | z4 z d' b f | z8 | z2 f2 ^a2 c'2 |
d'4 z4 | z2 d' a z2 f' d' | z8 | z2 a2 d'2 a2 | b4 z4 | z8 | z8 | z2 f2 b2 d'2 |
"""
B = """
"G" d3 e d2 B2 | "A" e3 f e2 c2 | "D" f2 a2 "A/C#" e2 a2 | "Bm" d6 c d |
"Em7" e3 f g2 b2 | "D/F#" a3 f d2 f2 | "G" g2 f e d2 B2 | "F#sus" c4 "F#" ^A2 z2 |
"""
CLOSE = '"Em7" g2 d2 B2 e2 | "Bm" f8 |'

SCORE = Score("Bm", 8, 0.335, hall=0.55, passages=[
    Passage(OPENING, -1, ("pizzicato", ripple("0.12.12."), -3), ("pad", sustain(), -10), slowing=0),
    Passage(ASKING + ANSWERING, -1, ("celesta", tune(), 0), ("pizzicato", ripple("0.12.12."), -5), ("pad", sustain(50, 66), -10)),
    Passage(B, -1, ("cello", tune(-1), 0), ("harp", ripple("01234543"), -4), ("bass", bassline("1...1..."), -10)),
    Passage(ASKING + ANSWERING, -1, ("clarinet", tune(), 0), ("celesta", written(ECHOES, "Bm"), -5),
            ("marimba", ripple("02132132", 47), -7),
            ("bass", bassline("1..1..5."), -8), ("drum", beat("O..o..t. O..o.tt."), -14)),
    Passage(B, 0, ("flute", tune(), 0), ("horn", descant(55, 67), -7), ("harp", ripple("01234543"), -5), ("pad", sustain(), -9),
            ("bass", bassline("1...5..."), -9), ("drum", beat("O..o..t."), -15), slowing=0.08),
    Passage(ASKING, -1.5, ("harp", tune(), 0), ("cello", descant(50, 62), -6), ("pizzicato", bassline("1...5...", 40), -8)),
    Passage(ANSWERING, -1, ("flute", tune(), -1), ("celesta", tune(), -6), ("clarinet", second(), -7),
            ("pizzicato", ripple("0.12.12."), -6),
            ("pad", sustain(50, 66), -10)),
    Passage(CLOSE, -3, ("celesta", tune(), 0), ("pad", sustain(), -6), ("harp", ripple("0.2.3.4. 012345.."), -4), slowing=0.2),
])
