"""The loops of the village and its buildings. They differ in length, so that together they never repeat."""

from functools import partial

from dsp import gain, loudness, lowpass, mix, noise, random, reverb, scatter, swell, wander, wrap
from materials import (anvil, bell, between, bubble, chirp, coin, crackle, creak, gem, glass, iron, page, puff,
                       rustle, saw_stroke, songbird, sparkle, splash, throat, thud, water, whoosh, wood)

VOWELS = [(730, 1100, 2450), (530, 1840, 2480), (390, 1990, 2550), (570, 840, 2410), (440, 1020, 2240)]


def every(seconds, count, make, slack=0.0):
    """Events spread round the loop, each up to `slack` of its turn late."""
    return mix(*[((i + slack * random.rand()) * seconds / count, make(), random.uniform(0.65, 1)) for i in range(count)])


def far(x, cutoff=3500):
    return reverb(lowpass(x, cutoff), 0.4, 1.2)


def wind(seconds, low=150, high=800):
    return noise(seconds, low, high) * wander(seconds, 0.4, 0.3, 1) + 0.3 * noise(seconds, high, high * 3) * wander(seconds,
                                                                                                                    0.5) ** 2


def lapping(seconds):
    def wave():
        return mix((0, whoosh(2.6, 300, 900, 500, peak_at=0.35, octaves=1), 1), (0.7, water(1.2, 12, 300, 1000), 0.4))

    return every(seconds, int(seconds / 2), wave, 0.6)


def fire(seconds):
    return mix((0, noise(seconds, 70, 450) * wander(seconds, 6, 0.5, 1), 0.8), (0, crackle(seconds, int(seconds * 9)), 1))


def stream(seconds, low=500, high=2400):
    return mix((0, water(seconds, 130, low, high), 1), (0, noise(seconds, low, high * 2) * wander(seconds, 7, 0.7, 1), 0.5))


def crowd(seconds, people):
    def remark():
        pitch, start, syllables = between(105, 250), 0, []
        for i in range(random.randint(3, 9)):
            length = between(0.1, 0.24)
            pitches = pitch * (1.1 - 0.025 * i) * random.uniform(0.9, 1.12, 2)
            syllables.append((start, throat(length, pitches, VOWELS[random.randint(len(VOWELS))], 0.5), random.uniform(0.4, 1)))
            start += length * 0.85
        return mix(*syllables)

    return reverb(lowpass(scatter(remark, int(seconds * people * 0.7), seconds), 1500), 0.9, 0.9)


def gull():
    pitch = between(850, 1100)
    return mix(*[(i * 0.36, throat(0.3, (pitch, pitch * 1.45, pitch * 1.25, pitch * 0.9), (1400, 2800)), 0.8 ** i)
                 for i in range(3)])


def owl():
    return mix((0, chirp(0.35, 370, 410, 380), 1), (0.7, chirp(0.12, 360, 390), 0.6),
               (0.95, chirp(0.7, 390, 415, 380, 350, trill=13), 0.9))


def duck():
    return mix(*[(i * 0.21, throat(0.15, (290, 250, 200), (1000, 1700, 2600), 0.4), 0.8 ** i) for i in range(4)])


def cricket():
    return mix(*[(i * 0.035, chirp(0.025, 4300, 4200), 1) for i in range(4)])


def timber():
    return creak(between(0.6, 1.1), 18, between(35, 70), 24, body=between(210, 330))


def clockwork(seconds, pitch):
    return every(seconds, seconds // 2, lambda: mix((0, wood(pitch, 0.012), 1), (1, wood(pitch * 0.75, 0.014), 0.9)))


def quill():
    return mix(*[(i * 0.16 + between(0.01, 0.06), whoosh(between(0.06, 0.15), 3000, between(2500, 5500), octaves=0.4),
                  random.uniform(0.4, 1))
                 for i in range(random.randint(7, 13))])


def hammering():
    return mix((0, anvil(), 1), (0.6, anvil(), 0.9), (1.2, anvil(), 1), (1.42, anvil(), 0.3), (1.56, anvil(), 0.2))


def sawing():
    return mix(*[(i * 0.5, saw_stroke(0.47, i % 2 == 0), 1 - 0.3 * (i % 2)) for i in range(8)], (4.2, wood(210, 0.04), 1),
               (4.38, wood(260), 0.5))


def pouring():
    return mix(*[(i * 0.13, bubble(240 + 28 * i, 0.025), 1) for i in range(8)], (1.4, glass(1760, 0.07), 0.5))


# Each scene lists its layers as (decibels, signal); the decibels compare the layers' loudness while they sound.
SCENES = {
    "village": (47, lambda s: [(-4, wind(s)), (-5, lapping(s)), (-2, far(every(s, 11, songbird, 0.9), 6000)),
                               (-12, rustle(s, 1800, 5000, 25) * wander(s, 0.25) ** 2), (-8, far(every(s, 1, duck, 0.8)))]),
    "forge": (17, lambda s: [(-4, fire(s)), (0, far(every(s, 3, hammering, 0.3))),
                             (-7, every(s, 4, lambda: whoosh(1.6, 200, 520, 260))),
                             (-8, mix((9.5, puff(0.45, 2500, 7000, 0.05), 1)))]),
    "sawmill": (19, lambda s: [(0, far(every(s, 2, sawing, 0.3))), (-9, stream(s)), (-7, far(every(s, 3, timber, 0.8)))]),
    "windmill": (18, lambda s: [(-4, wind(s, 200, 900)), (-1, every(s, 9, lambda: whoosh(1.7, 180, 520, 200))),
                                (-2, far(every(s, 4, timber, 0.2))), (-9, far(every(s, 36, lambda: wood(between(170, 190)))))]),
    "market": (23, lambda s: [(0, crowd(s, 7)), (-5, far(every(s, 5, lambda: scatter(coin, 5, 0.3), 0.9), 6000)),
                              (-7, far(every(s, 6, lambda: wood(between(160, 320), 0.04), 0.9)))]),
    "castle": (21, lambda s: [(-3, wind(s, 250, 600)), (-2, far(every(s, 3, lambda: sparkle(1.8, 7, 74, 93), 0.6))),
                              (-7, every(s, 4, lambda: rustle(1.6, 120, 900, 22) * swell(1.6), 0.8))]),
    "boathouse": (22, lambda s: [(0, lapping(s)), (-3, far(every(s, 4, timber, 0.7))),
                                 (-4, far(every(s, 6, lambda: wood(between(105, 135), 0.06), 0.8))),
                                 (-4, far(every(s, 1, owl, 0.7)))]),
    "lighthouse": (25, lambda s: [(0, every(s, 5, lambda: whoosh(6.5, 250, 1100, 1500, 700, peak_at=0.3, octaves=1.2), 0.2)),
                                  (-6, wind(s)),
                                  (-2, far(every(s, 3, gull, 0.8)))]),
    "bakery": (16, lambda s: [(-3, fire(s)), (-2, every(s, 12, lambda: mix((0, thud(115, 0.03), 1),
                                                                           (0, puff(0.04, 200, 1200, 0.006), 0.8)), 0.25)),
                              (-5, far(mix((6, gem(93, 0.25), 1), (6.12, gem(93, 0.2), 0.6), (6.26, gem(93, 0.3), 0.4)), 6000)),
                              (-7, far(every(s, 2, lambda: rustle(0.6, 500, 2500) * swell(0.6), 0.7)))]),
    "papermill": (15, lambda s: [(0, stream(s, 350, 1800)), (-3, every(s, 12, splash, 0.1)),
                                 (-4, far(every(s, 10, lambda: wood(120, 0.05)))),
                                 (-6, far(every(s, 3, timber)))]),
    "inn": (26, lambda s: [(0, crowd(s, 5)), (-7, fire(s)),
                           (-4, far(every(s, 6, lambda: scatter(lambda: glass(between(1000, 1900), 0.05), 2, 0.1), 0.9))),
                           (-3, far(every(s, 2, lambda: mix(*[(i * 0.17, throat(0.13, (210 - 9 * i, 180 - 9 * i), VOWELS[0], 0.9),
                                                               0.87 ** i)
                                                              for i in range(6)]), 0.8), 1800))]),
    "observatory": (20, lambda s: [(-4, wind(s, 300, 1000)), (-4, far(clockwork(s, 1300), 6000)),
                                   (-9, far(every(s, 26, cricket, 0.3), 6000)),
                                   (-3, far(every(s, 2, lambda: mix(*[(i * 0.09, iron(900, 0.012), 1) for i in range(12)]),
                                                  0.6)))]),
    "inkworks": (14, lambda s: [(0, scatter(lambda: bubble(between(130, 520), between(0.015, 0.04)), 90, s)), (-9, fire(s)),
                                (-2, far(every(s, 2, pouring, 0.6))),
                                (-6, far(every(s, 7, lambda: bubble(between(900, 1400), 0.012), 0.4)))]),
    "ferry": (24, lambda s: [(-1, lapping(s)), (-2, every(s, 6, lambda: mix((0, creak(0.4, 40, 90, body=380), 0.5),
                                                                            (0.35, splash(0.9), 1)), 0.1)),
                             (-3, far(mix((9, bell(81, 0.4), 1), (9.4, bell(81, 0.5), 0.9)))), (-4, far(mix((18, duck(), 1))))]),
    "belltower": (28, lambda s: [(-7, wind(s, 200, 700)), (0, far(mix(*[(2 + 1.3 * i, bell(note, 1.1), 1)
                                                                        for i, note in enumerate((69, 66, 64, 62))]))),
                                 (-11, far(clockwork(s, 420))),
                                 (-7, far(mix(*[(16 + 3.1 * i + at, chirp(length, 430, 520, 440, trill=28), 1) for i in range(3)
                                                for at, length in ((0, 0.25), (0.35, 0.55), (1, 0.25))])))]),
    "fountain": (13, lambda s: [(0, stream(s, 800, 3400)), (-6, water(s, 14, 350, 800)),
                                (-4, far(every(s, 2, songbird, 0.8), 6000))]),
    "library": (30, lambda s: [(-12, noise(s, 80, 350)), (-5, far(clockwork(s, 620))), (0, far(every(s, 4, page, 0.6), 6000)),
                               (-4, far(every(s, 5, quill, 0.5), 6000))]),
}


def loop(seconds, layers):
    folded = [(decibels, wrap(x, seconds)) for decibels, x in layers(seconds)]
    return sum(x * gain(decibels - loudness(x)) for decibels, x in folded)


RECIPES = [(f"ambience_{name}", -30 if name == "village" else -27, partial(loop, *scene)) for name, scene in SCENES.items()]
