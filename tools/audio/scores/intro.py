"""The opening scene, cut to its pictures: peace until 12 s, the storm until 18, desolation until 24, then hope."""

from arranger import Passage, Score
from parts import descant, ripple, roots, sustain, tune, written

PEACE = '"D" A2 d3 e | "D/F#" f4 a2 | "G" b3 a g2 | "D" a4 f2 | "Em7" g3 f e2 | "Bm" f2 d2 B2 | "Gm" d3 _B d =f | "A7" e6 |'
STORM = '"Dm" A2 d3 e | "Bb" =f4 d2 | "Gm" _b3 a g2 | "C#dim" g2 e2 c2 |'
GUSTS = """
D/E/=F/G/A/_B/A/G/=F/E/D/E/ | =F/G/A/_B/=c/d/=c/_B/A/G/=F/G/ |
G/A/_B/=c/d/e/=f/e/d/=c/_B/A/ | G/_B/c/e/g/_b/g/e/c/e/g/_b/ |
"""
DRUMS = "D,3 D, A,, A,, | _B,,3 _B,, =F,2 | G,,2 G,, G,, D,2 | " + "A,,/" * 12 + " |"
DESOLATION = '"Dm" z2 A,2 D2 | "Bb" =F4 E D | "Gm" D3 _B, G,2 | "Asus" A,6 |'
HOPE = '"G" B2 d3 e | "D/F#" f4 a2 | "Em7" b3 "A" c\'2 a | "D" d\'6- | d\'2 z4 |'

SCORE = Score("D", 6, 0.25, hall=0.5, passages=[
    Passage(PEACE, -1.5, ("flute", tune(), 0), ("harp", ripple("012343"), -4), ("pad", sustain(), -10), slowing=0),
    Passage(STORM, 2, ("horn", tune(-1), -1), ("tremolo", sustain(57, 77), -3), ("strings", written(GUSTS, "D"), -6),
            ("cello", roots(36), -5),
            ("timpani", written(DRUMS, "D"), -4), slowing=0),
    Passage(DESOLATION, -5, ("bassoon", tune(), 0), ("pad", roots(45), -8), ("celesta", ripple("...4..", 55), -9), slowing=0),
    Passage(HOPE, 0, ("flute", tune(), -1), ("strings", tune(-1), -4), ("horn", descant(55, 67), -7), ("pad", sustain(), -8),
            ("harp", ripple("012345 012345 012012 012345 6....."), -4), ("bass", roots(36), -10), slowing=0),
])
