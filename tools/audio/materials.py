"""The things that make a noise in Quillmere, each modelled once and used by many recipes."""

import numpy as np

from dsp import (RATE, TAU, clock, curve, decay, frames, hertz, lowpass, mix, noise, random, resonate, scatter, stereo,
                 struck, swell, swept_noise, times, tone, unit, wander)

# D major without its semitones: these notes agree with every piece of the music.
PENTATONIC = [note for note in range(38, 112) if note % 12 in (2, 4, 6, 9, 11)]


def between(low, high):
    """A chance value, spread evenly in octaves."""
    return low * (high / low) ** random.rand()


def puff(life, low, high, attack=0.0006):
    seconds = life * 7 + attack * 4
    return unit(noise(seconds, low, high) * decay(seconds, life, attack))


def wood(frequency, life=0.03):
    body = struck(frequency, life, [1, 1.58, 2.57, 3.9, 5.3], [1, 0.5, 0.55, 0.25, 0.12])
    return unit(mix((0, body, 1), (0, puff(life / 6, frequency, min(9000, frequency * 7)), 0.55)))


def glass(frequency, life=0.12):
    return struck(frequency, life, [1, 1.004, 2.32, 4.25, 6.63], [1, 0.4, 0.4, 0.16, 0.06])


def gem(midi, life=0.16):
    """A tuned crystal: rounder than glass, and true enough to carry a melody."""
    return struck(hertz(midi), life, [1, 1.003, 2, 3.01, 5.42], [1, 0.35, 0.22, 0.1, 0.07], damping=1.1, attack=0.001)


def iron(frequency, life=0.15):
    body = struck(frequency, life, [1, 1.006, 1.47, 2.09, 2.56, 3.41, 4.18, 5.43], [1, 0.5, 0.6, 0.7, 0.45, 0.4, 0.2, 0.15])
    return unit(mix((0, body, 1), (0, puff(0.003, 1500, 8000), 0.5)))


def anvil(midi=86):
    ring = struck(hertz(midi), 0.2, [1, 1.003, 2.0, 2.76, 4.07, 5.4], [1, 0.5, 0.3, 0.55, 0.25, 0.15])
    return unit(mix((0, ring, 1), (0, puff(0.004, 900, 7000), 0.9), (0, thud(170, 0.015), 0.5)))


def bell(midi, life=1.0):
    return struck(hertz(midi), life, [0.5, 1, 1.003, 1.2, 1.5, 2, 2.51, 3.01, 4.1],
                  [0.4, 0.8, 0.4, 0.4, 0.2, 0.8, 0.2, 0.3, 0.15])


def coin():
    return struck(between(2300, 3700), between(0.025, 0.07), [1, 1.01, 1.73, 2.33, 3.9], [1, 0.6, 0.6, 0.5, 0.15], damping=0.4)


def link():
    return iron(between(1100, 2600), between(0.008, 0.028))


def pebble(low=500, high=2600):
    frequency = between(low, high)
    body = struck(frequency, between(0.003, 0.008), [1, 1.37, 1.91, 2.6], [1, 0.8, 0.6, 0.4])
    return unit(mix((0, body, 0.7), (0, puff(0.005, frequency * 0.6, frequency * 3), 1)))


def thud(frequency, life=0.06):
    t = clock(life * 7)
    return unit(tone(frequency * (1 + 0.9 * np.exp(-t / (life * 0.4))), (1, 0.3, 0.12)) * decay(life * 7, life, 0.0015))


def bubble(frequency, life=0.02):
    """A bubble's note rises as it nears the surface."""
    return unit(tone(frequency * curve(life * 6, 1, 1.9)) * decay(life * 6, life, 0.0015))


def whoosh(seconds, *centres, peak_at=0.5, octaves=0.6):
    return unit(swept_noise(curve(seconds, *centres), octaves) * swell(seconds, peak_at))


def across(x, *pans):
    """Moves a mono sound from side to side."""
    angle = (curve(len(x) / RATE, *pans) + 1) * np.pi / 4
    return np.stack([x * np.cos(angle), x * np.sin(angle)], axis=1) * np.sqrt(2)


def rustle(seconds, low, high, grain=90):
    """Paper, leaves or soil: noise that comes in grains."""
    return unit(noise(seconds, low, high) * wander(seconds, grain, 0.15, 1) ** 3)


def creak(seconds, *slips_a_second, body=420):
    """Wood that sticks and slips, each slip ringing the plank."""
    phase = np.cumsum(curve(seconds, *slips_a_second) * wander(seconds, 45, 0.88, 1.12)) / RATE
    slips = np.diff(np.floor(phase), prepend=0) * wander(seconds, 30, 0.4, 1)
    plank = resonate(slips, (body, 9, 1), (body * 1.73, 12, 0.9), (body * 2.9, 14, 0.6), (body * 4.4, 12, 0.25))
    return unit(lowpass(plank, 4500) * swell(seconds, 0.55) ** 0.5)


def crackle(seconds, count, early=1.0):
    return scatter(lambda: puff(between(0.0006, 0.003), between(700, 2500), 7000, 0.0002), count, seconds, early)


def sparkle(seconds, count, low=86, high=103):
    notes = [note for note in PENTATONIC if low <= note <= high]
    return scatter(lambda: gem(random.choice(notes), 0.08), count, seconds, early=1.4, width=0.8)


def run(low, high, seconds, life=0.12):
    """Crystals up the scale, or down it if `low` is the higher."""
    notes = [note for note in PENTATONIC if min(low, high) <= note <= max(low, high)][::1 if high > low else -1]
    return unit(mix(*[(seconds * i / len(notes), gem(note, life), 1, i / len(notes) - 0.5) for i, note in enumerate(notes)]))


def rumble(seconds, high=180, life=0.5):
    body = np.stack([noise(seconds, 40, high) for _ in range(2)], axis=1) * 0.5 + stereo(noise(seconds, 40, high))
    return unit(times(body, decay(seconds, life, 0.02) * wander(seconds, 9, 0.4, 1)))


def blast(size):
    """A round storybook explosion. Size 1 is a stick of dynamite."""
    seconds = 1.1 * size
    fireball = swept_noise(130 + 1900 * np.exp(-clock(seconds) / (0.09 * size)), 1.2) * decay(seconds, 0.17 * size, 0.002)
    core = mix((0, puff(0.014, 400, 6000), 0.7), (0, fireball, 1.7), (0, thud(78 / size ** 0.6, 0.09 * size), 0.75))
    return unit(mix((0, np.tanh(1.5 * core), 1), (0.03, rumble(seconds * 1.4, 240, 0.3 * size), 0.35),
                    (0.16, scatter(pebble, int(14 * size), 0.6 * size, early=1.6), 0.13)))


def thunder(seconds=4.5):
    tear = swept_noise(250 + 2400 * np.exp(-clock(1.3) / 0.2), 1.2) * decay(1.3, 0.28, 0.006) * wander(1.3, 60, 0.25, 1)
    return unit(mix((0, unit(tear), 0.9), (0.05, rumble(seconds, 330, seconds / 4), 1),
                    (0.8, rumble(seconds - 0.8, 170, seconds / 4), 0.55, 0.3)))


def saw_stroke(seconds, pushing):
    teeth = 0.55 + 0.45 * tone(curve(seconds, 50, 150, 170, 70) * (1 if pushing else 0.8), (1, 0.5, 0.3))
    rasp = swept_noise(curve(seconds, 1100, 1900, 1500) * (1 if pushing else 0.72), 0.9) * teeth
    return unit(unit(rasp) + 0.6 * resonate(rasp, (380, 6, 1), (910, 9, 0.7), (2350, 30, 0.8))) * swell(seconds) ** 0.6


def chirp(seconds, *frequencies, trill=0):
    frequency = curve(seconds, *frequencies) * (1 + 0.05 * np.sin(TAU * trill * clock(seconds)))
    return tone(frequency, (1, 0.06)) * swell(seconds, 0.35)


def songbird():
    """A few calls, then a trill; no two birds alike."""
    pitch, start, calls = between(2400, 3600), 0, []
    for _ in range(random.randint(2, 5)):
        seconds = between(0.07, 0.18)
        calls.append((start, chirp(seconds, *pitch * random.uniform(0.8, 1.3, 3), trill=random.choice([0, 45])), 1))
        start += seconds + between(0.04, 0.12)
    calls += [(start + i * 0.07, chirp(0.05, pitch * (1.4 - i * 0.03), pitch), 0.7) for i in range(random.randint(0, 8))]
    return unit(mix(*calls))


def throat(seconds, pitches, formants, breath=0.15):
    """A voice, human or animal: a buzz shaped by the cavities it passes."""
    buzz = tone(curve(seconds, *pitches) * wander(seconds, 40, 0.985, 1.015), [1 / n for n in range(1, 15)])
    voiced = resonate(buzz + breath * noise(seconds, 300, 4000), *[(f, 6, 1 / (n + 1)) for n, f in enumerate(formants)])
    return voiced * swell(seconds, 0.3) ** 0.7


def water(seconds, bubbles_a_second, low, high):
    return scatter(lambda: bubble(between(low, high), between(0.004, 0.014)), int(seconds * bubbles_a_second), seconds)


def splash(seconds=0.6):
    return unit(mix((0, rustle(seconds, 400, 3500) * swell(seconds, 0.2), 1), (0.05, water(seconds * 0.8, 35, 400, 1600), 0.6)))


def page():
    sheet = swept_noise(curve(0.34, 1400, 3400, 2200), 0.9) * wander(0.34, 70, 0.35, 1) * swell(0.34, 0.6)
    return unit(mix((0, rustle(0.09, 1500, 6000, 160) * swell(0.09, 0.2), 0.5, 0.3), (0.02, across(sheet, 0.4, -0.4), 1),
                    (0.3, puff(0.016, 180, 2400, 0.003), 0.8, -0.3)))
