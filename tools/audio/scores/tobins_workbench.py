"""A hornpipe for the carpenter's marimba, with a broad middle for leaning on the bench."""

from arranger import Passage, Score
from parts import bassline, beat, descant, ripple, second, strum, sustain, tune, written

OPENING = '"D" z8 | "G" z4 "A7" z4 |'
A = """
"D" D F A d f2 d2 | "G" e d B G B2 z B | "D" A F A d "Bm" f d B d | "E7" e2 ^G2 "A" A2 z2 |
"D" D F A d f2 a2 | "G" b a g d B2 g2 | "D/A" f d A f "A7" e c A c | "D" d2 A2 d2 z2 |
"""
UNDER_A = """
D2 z2 A, B, A, F, | G,2 z2 G, A, B, D | F,4 D,2 F,2 | ^G,2 B,2 C B, A, G, |
F,2 z2 D C D F, | G,2 B,2 D C B, G, | A,4 G,2 E,2 | F,2 z2 D,2 z2 |
"""
B = """
"Bm" f2 f e d2 B2 | "F#7" c2 c B ^A2 F2 | "G" G B d g "D" f2 d2 | "Em" e f g e "A" a2 z2 |
"G" b2 g b "D/F#" a2 f a | "Em" g2 e g "Bm" f2 d2 | "E7" B d e ^g b2 e2 | "A7" a g e c A2 z2 |
"""
MIDDLE = """
"G" B4 d3 B | "C" =c2 e2 g4 | "G/B" d3 B G2 B2 | "D" A6 z2 | "G" B4 d3 g | "C" g2 e2 =c2 e2 | "G/D" d2 B2 "D7" =c2 A2 |
"""
STAYING, RETURNING = '"G" G6 z2 |', '"G" G4 "A7" A2 c2 |'
CLOSE = '"G" b a g d "A7" e2 c2 | "D" d2 z2 D2 z2 |'

WALK = ("bass", bassline("1...5...", held=0.55), -7)
OFFBEAT = ("guitar", strum("..X...X. ..X..xX.", length=0.9), -8)
SCORE = Score("D", 8, 0.285, swing=0.22, hall=0.28, passages=[
    Passage(OPENING, 0, WALK, OFFBEAT, ("drum", beat("O.t.o.tt"), -12), slowing=0),
    Passage(A, 0, ("marimba", tune(), 0), WALK, OFFBEAT, slowing=0),
    Passage(A, -0.5, ("marimba", tune(), 0), ("bassoon", written(UNDER_A, "D", held=0.7), -4), WALK, OFFBEAT,
            ("drum", beat("O.t.o.tt"), -14), slowing=0),
    Passage(B, -0.5, ("clarinet", tune(held=0.8), 0), ("marimba", strum("..X...X."), -7), WALK, ("shaker", beat("O.OoO.Oo"), -22),
            slowing=0),
    Passage(A, -0.5, ("flute", tune(held=0.85), 0), ("marimba", second(), -5), WALK, OFFBEAT, ("drum", beat("O.t.o.tt"), -14),
            slowing=0),
    Passage(MIDDLE + STAYING, -1, ("bassoon", tune(-1), 0), ("marimba", ripple("23432343", 48), -7), WALK, slowing=0),
    Passage(MIDDLE + RETURNING, -1, ("flute", tune(), 0), ("clarinet", second(), -5), ("guitar", ripple("01232123"), -6),
            ("accordion", sustain(), -13), WALK, slowing=0),
    Passage(B, -0.5, ("marimba", tune(), 0), ("bassoon", descant(48, 60), -6), ("pizzicato", strum("..X...X."), -8), WALK,
            slowing=0),
    Passage(A, 0, ("marimba", tune(), -1), ("flute", tune(held=0.85), -4), ("bassoon", written(UNDER_A, "D", held=0.7), -5), WALK,
            OFFBEAT,
            ("drum", beat("O.tto.tt"), -13), ("shaker", beat("O.OoO.Oo"), -22), slowing=0),
    Passage(CLOSE, -1, ("marimba", tune(), 0), ("bassoon", tune(-1, held=0.6), -4), ("bass", bassline("1...1...", held=0.4), -7)),
])
