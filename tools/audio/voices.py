"""The story's wordless phrases. Each follows the rhythm and the tune of the words that open its dialog."""

from functools import partial

from band import perform
from dsp import mono, random, reverb
from notation import Note, read

WIZARD, TOBIN, MARISTEL = "bassoon", "marimba", "flute"
SECONDS_A_SYLLABLE = {WIZARD: 0.135, TOBIN: 0.115, MARISTEL: 0.105}

PHRASES = [
    (WIZARD, "A,3 z D2 B, A,2 z2 F, A, F, B,2 A,2 z2 E,3"),        # Ah, there you are! I am the wizard... er...
    (WIZARD, "D2 A,2 z F, B,3 z A, A, F, D2 z3 F,2 D,3"),          # Splendid! And look, under the rug... Oh dear.
    (WIZARD, "F, B,2 A, F,3 z2 D, E, F, F, E, E, A,2 z D,4"),      # So now you know. What is written in the book stands.
    (TOBIN, "d2 A A B2 z d B A2 z2 F A d2 B B A2"),                # Tobin's the name, carpenter!
    (MARISTEL, "a f f2 z g e d2 z2 f e a2 f z e e d3"),            # Maristel, chronicler.
    (WIZARD, "F, D3 z3 B,2 z F, F, D,2 z2 A, A, B,2 F,2"),         # A page? Moths, I expect. Very large ones.
    (TOBIN, "B2 A d3 z F F A A G B A F B2 A D2"),                  # Nails are grand, but...
    (WIZARD, "D, A,2 F, F, B,2 A, F, G, F, E,2 z2 E, F, A, F, D,3"),  # The wind has been sulking about the shore.
    (MARISTEL, "d a2 f f e b3 z2 f e a2 z e f e g f d2"),          # The reed-cutters are back.
    (WIZARD, "A, E2 D2 z A, D2 C2 B, A, D4"),                      # My castle! My own dear draughty stairs!
    (MARISTEL, "d g f e e a f e d g2 e d2 z3 b2 a3"),              # The wizard has been sleeping in a flour sack. Odd, though.
    (TOBIN, "A B d3 z2 B A A B A z F d2 B e3"),                    # Found our boats!
    (WIZARD, "D, A, F, F, B, A, G,2 F, A,2 z2 D B, A, D2 A,2"),    # Our neighbours are rowing home by night.
    (MARISTEL, "a f g e d e f2 z d b a f f e g2 d2"),              # Forty people have come home.
    (TOBIN, "F d3 z2 A2 B2 z A2 d2 z e d B A d4"),                 # Smell that? Warm bread, fresh sawdust.
    (MARISTEL, "f f a g f e g2 e2 z d e d b3 z f e d2"),           # I am running out of pages, and I refuse.
    (TOBIN, "A F B A F d B A B2 z A G B A F2 z d e d2"),           # Folk are coming from over the pass.
    (WIZARD, "B, A, F, G, D B, A, F,2 z F, B,3 z2 E, E, A,2 G, F,3"),  # Build me an observatory, would you?
    (MARISTEL, "d f2 b2 f e d2 z4 B B f2 e ^A4"),                  # An imp sneezed on my cuff. It is violet ink.
    (MARISTEL, "B d c f4 z2 d e g3 f e d4 z2 c2 B5"),              # I had the proof, but he came to me first.
    (TOBIN, "B, B, F2 D B, B, E2 B,3 z3 D D E F2 A3"),             # I was angry for a whole day.
    (WIZARD, "D, B,4 F,2 E,4 z4 D, A,2 F, F,4"),                   # You came for me. With sandwiches.
    (WIZARD, "D, F,2 E, A,3 z F, G,2 B, A, G, F, D,3 z2 A, B, D3"),  # I rang the bell and told everyone the truth.
    (MARISTEL, "f e e a2 g f3 z3 e e f b2 a z f e d4"),            # I have forgiven him. It is in writing, so it stands.
    (MARISTEL, "a2 b2 d'2 a2 z f b a g f a2 f z2 e f2 d2"),        # Sixteen buildings, and not one of them flying.
    (WIZARD, "D2 B, A, D2 B, A, F, B,2 A,3 z2 F, E3 D4"),          # Look at the lanterns on the water! How lovely.
    (TOBIN, "A F A d2 z B G B d e2 z2 A d2 e f4"),                 # Every roof tight, every door swinging true.
    (MARISTEL, "d f e a2 f e g2 f e d3 z2 f a b2 a d'4"),          # The wizard asked whether I might leave out the storm.
    (MARISTEL, "a3 f3 e d5 z3 A2 d2 e2 f6"),                       # One page remains.
]


def speak(instrument, phrase):
    step = SECONDS_A_SYLLABLE[instrument]
    notes = [Note(note.start * step + random.uniform(0, 0.018), note.length * step * 0.84, note.pitch,
                  (92 if note.length > 1 else 76) + random.uniform(-5, 5)) for note in read(phrase).notes]
    return mono(reverb(perform(instrument, notes, tail=0.8, speaking=True), 0.15, 0.7))


RECIPES = [(f"dialogs/dialog{number}", -16, partial(speak, *phrase)) for number, phrase in enumerate(PHRASES, 1)]
