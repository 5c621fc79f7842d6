"""The recipes of the effects: name, loudness of the loudest moment in LUFS, and how it is made.

What happens all the time is quiet and dry, and what happens once is loud and rings. Everything tuned is in D major.
"""

from functools import partial

from band import play
from dsp import curve, decay, fade, hertz, mix, noise, random, reverb, scatter, swell, swept_noise, tone, wander
from materials import (across, anvil, between, blast, bubble, coin, crackle, creak, gem, glass, iron, link, page, pebble,
                       puff, rumble, run, rustle, saw_stroke, sparkle, thud, thunder, whoosh, wood)


def hall(*layers, wet=0.25):
    return reverb(mix(*layers), wet, 1.3)


def room(*layers):
    return reverb(mix(*layers), 0.13, 0.45)


def purse(count, seconds):
    return scatter(coin, count, seconds, early=1.3)


def planks(count, seconds, low=220, high=900):
    return scatter(lambda: wood(between(low, high), between(0.012, 0.03)), count, seconds, early=1.5)


def cymbal(rise, fall):
    return fade(noise(rise + fall, 4000, 11000) * swell(rise + fall, rise / (rise + fall)) ** 2, 0.01, 0.1)


def match(step):
    """Each match of a cascade is one note higher, and a little richer."""
    note, third_below = [(74, 69), (76, 69), (78, 74), (79, 74), (81, 78), (83, 78), (85, 81), (86, 81)][step]
    shards = scatter(lambda: glass(between(3000, 6000), 0.015), 6, 0.12, early=1.5)
    return hall((0, gem(note, 0.15), 1), (0, bubble(hertz(note - 12), 0.018), 0.6), (0, puff(0.004, 1500, 6000), 0.25),
                (0.01, shards, 0.16), (0.045, gem(note + 12, 0.09), 0.25, 0.3), (0.01, gem(third_below), 0.07 * step, -0.3),
                wet=0.16)


def tornado():
    gusts = swept_noise(curve(3.2, 250, 620, 800, 680, 260) * (1 + 0.3 * tone(curve(3.2, 2, 5, 6, 3))), 0.5)
    howl = swept_noise(curve(3.2, 400, 880, 1175, 880, 440), 0.07)
    return room((0, across((gusts + 0.35 * howl) * swell(3.2, 0.3) ** 0.7, -0.7, 0.6, -0.6, 0.6, -0.5, 0.7), 1),
                (0.4, scatter(lambda: glass(between(1200, 3000), 0.03), 26, 2.2), 0.14),
                (0, noise(3.2, 50, 200) * swell(3.2, 0.3), 0.35))


def lightning():
    arc = tone(wander(0.9, 50, 70, 190), [1 / n ** 0.6 for n in range(1, 30)]) * wander(0.9, 34) ** 2 * decay(0.9, 0.5)
    return hall((0, puff(0.02, 900, 8000), 0.8), (0, across(arc, -0.5, 0.5, -0.3), 0.55), (0, crackle(0.9, 70, 1.3), 0.55),
                (0.04, thunder(2.6), 0.9), (0, run(98, 81, 0.25, 0.05), 0.18))


def sawing():
    strokes = [(i * 0.41, saw_stroke(0.39, i % 2 == 0), (1 if i % 2 == 0 else 0.65) * random.uniform(0.8, 1)) for i in range(13)]
    return room(*strokes, (5.5, wood(240), 0.7), (5.66, wood(300), 0.35))


def fuse():
    hiss = fade(rustle(1.95, 2500, 8000, 130) * curve(1.95, 0.5, 0.65, 1), 0.08, 0.06)
    return room((0, whoosh(0.16, 1500, 3800, peak_at=0.25), 0.9), (0.08, hiss, 0.7), (0.1, crackle(1.85, 45), 0.6))


def landing():
    """Half a second of falling, then the building lands as its dust rises."""
    return room((0, whoosh(0.6, 1100, 600, 260, peak_at=0.8), 0.4), (0.5, thud(62, 0.14), 1), (0.5, wood(130, 0.07), 0.8),
                (0.5, puff(0.09, 120, 1300), 0.8), (0.52, rumble(2, 260, 0.5), 0.55), (0.58, planks(12, 0.8, 170, 600), 0.35),
                (0.65, scatter(pebble, 22, 1.2, 1.6), 0.16), (0.98, thud(75, 0.07), 0.4))


INTERFACE = [
    ("sfx_click", -23, lambda: room((0, wood(hertz(74), 0.016), 1), (0.035, wood(hertz(81), 0.01), 0.4))),
    ("sfx-click", -22, lambda: room((0, wood(hertz(69), 0.02), 1), (0, bubble(hertz(69), 0.018), 0.6),
                                    (0.02, gem(86, 0.03), 0.2))),
    ("sfx_page", -22, lambda: room((0, page(), 1))),
    ("sfx-frame-show", -21, lambda: room((0, whoosh(0.3, 400, 1000, 1900, octaves=0.8), 0.6),
                                         (0.08, play("harp", "A d", 0.07, 0.2), 0.7), (0.22, wood(hertz(62), 0.02), 0.3))),
    ("sfx_menu_in", -20, lambda: room((0, across(whoosh(0.36, 300, 800, 2200, peak_at=0.65), -0.5, 0.1), 0.8),
                                      (0.1, play("pizzicato", "D A d", 0.08), 0.8))),
    ("sfx_menu_out", -22, lambda: room((0, across(whoosh(0.4, 2000, 800, 280, peak_at=0.3), 0.1, -0.5), 0.8),
                                       (0.02, play("pizzicato", "A D", 0.1), 0.7))),
    ("sfx-coins", -19, lambda: room((0, coin(), 0.8), (0.03, purse(9, 0.3), 1), (0, puff(0.02, 200, 900), 0.25))),
    ("sfx_use_coin", -18, lambda: room((0, wood(330), 0.5), *[(0.55 * (1 - 0.74 ** i), iron(2349, 0.04), 0.85 ** i)
                                                              for i in range(11)])),
    ("sfx-diamonds", -16, lambda: hall((0, run(98, 86, 0.22), 0.8), (0.24, play("celesta", "[dfa]3", ring=0.3), 1),
                                       (0.2, sparkle(0.4, 7), 0.3))),
    ("sfx_get_diamonds", -17, lambda: hall((0, run(81, 98, 0.3, 0.18), 1), (0.25, sparkle(0.6, 9, 93), 0.4),
                                           (0, cymbal(0.25, 0.5), 0.1))),
    ("sfx_add_diamonds", -19, lambda: hall((0, glass(hertz(93), 0.07), 0.7, -0.2), (0.06, glass(hertz(98), 0.16), 1, 0.2),
                                           wet=0.15)),
    ("sfx-needmorecoins", -18, lambda: room((0, puff(0.03, 150, 900), 0.5), (0.02, coin(), 0.2),
                                            (0.08, play("bassoon", "A,2 F,2 =F,4", 0.075), 1))),
    ("sfx-results-number-increase", -28, lambda: mix((0, gem(93, 0.014), 1), (0, wood(1175, 0.005), 0.5))),
    ("sfx-use-power", -16, lambda: hall((0, whoosh(0.3, 500, 3000, peak_at=0.8), 0.4),
                                        (0, play("harp", "D F A d", 0.05, 0.4), 0.8),
                                        (0.2, play("glockenspiel", "[df]4", ring=0.4), 0.6))),
    ("sfx-levelcompleted-goals", -15, lambda: hall((0, play("harp", "G, D G B A, E A c [DAdf]4", 0.085, 0.5), 1),
                                                   (0, play("celesta", "b4 c'4 d'6", 0.085, 0.3), 0.7),
                                                   (0.68, sparkle(0.7, 8), 0.2))),
    ("sfx_task_completed", -15, lambda: hall((0, whoosh(0.1, 2500, 4200), 0.25),
                                             (0.02, play("celesta", "a [fd']5", 0.11, 0.3), 1),
                                             (0.02, play("pizzicato", "A [Dd]", 0.11), 0.6))),
    ("sfx_achievementunlocked", -13, lambda: hall(
        (0, play("horn", "A, D F [FA]3 [GB] [EA]2 [Fd]7", 0.115), 0.9), (0, play("flute", "A d f a3 b c'2 d'7", 0.115), 0.55),
        (0.345, play("strings", "[D,A,F]3 [G,DG] [A,EA]2 [D,A,FA]7", 0.115), 0.55), (1.035, play("timpani", "D,4"), 0.55),
        (1.035, sparkle(0.9, 12), 0.25), (0.6, cymbal(0.45, 1), 0.12))),
    ("sfx_get_trophy", -14, lambda: hall((0, iron(hertz(74), 0.25), 0.35), (0, play("horn", "[DF]2 [DF] [FA]7", 0.1), 0.9),
                                         (0.3, play("glockenspiel", "d f a d'4", 0.07, 0.4), 0.6),
                                         (0.3, play("timpani", "D,4"), 0.4))),
]

BOARD = [
    ("sfx_levelstart", -15, lambda: hall((0, play("harp", "D, A, D E F A B d", 0.045, 0.6), 0.9),
                                         (0.36, play("flute", "A d e f5", 0.11), 0.7),
                                         (0.69, play("celesta", "[ad']4", ring=0.3), 0.5),
                                         (0.3, play("strings", "[DAd]9"), 0.3))),
    ("sfx_token_click", -24, lambda: room((0, glass(hertz(88), 0.025), 1), (0, wood(660, 0.008), 0.5))),
    ("sfx_token_swap", -24, lambda: room((0, across(whoosh(0.17, 700, 2100, peak_at=0.4), -0.4, 0.4), 1),
                                         (0.02, bubble(440, 0.025), 0.45))),
    ("sfx_token_move", -30, lambda: mix((0, glass(1400, 0.011), 0.6), (0, wood(420, 0.011), 1), (0.04, glass(1650, 0.007), 0.2))),
    ("sfx_ice_move", -29, lambda: mix((0, glass(2500, 0.018), 0.7), (0, pebble(900, 1000), 1),
                                      (0.01, puff(0.022, 3000, 7000, 0.008), 0.3))),
    ("sfx_earth_move", -29, lambda: mix((0, thud(130, 0.018), 0.8), (0, puff(0.025, 200, 1300, 0.003), 1))),
    ("sfx_chain_click", -22, lambda: room((0, link(), 1), (0.03, scatter(link, 6, 0.16, 1.3), 0.8))),
    ("sfx_ice_click", -23, lambda: room((0, glass(2100, 0.03), 1), (0, crackle(0.07, 5, 1.3), 0.6),
                                        (0.055, glass(2800, 0.02), 0.4))),
    ("sfx-wrong-move", -19, lambda: room((0, play("marimba", "F, D,2", 0.12), 1), (0, wood(233), 0.35), (0.12, wood(185), 0.35))),
    *[(f"sfx_token_match{step + 1}", -16.5 + 0.3 * step, partial(match, step)) for step in range(8)],
    ("sfx_generate_powerup", -16, lambda: hall((0, tone(curve(0.22, 180, 587), (1, 0.3)) * swell(0.22, 0.8), 0.5),
                                               (0, whoosh(0.24, 500, 3500, peak_at=0.8), 0.4), (0.18, thud(147, 0.04), 0.6),
                                               (0.18, play("celesta", "[dad']3", ring=0.2), 1), (0.2, sparkle(0.3, 5), 0.25))),
    ("sfx-powerupready", -16, lambda: hall((0, play("marimba", "A d f a", 0.07, 0.2), 1),
                                           (0.28, play("glockenspiel", "d'4", ring=0.4), 0.6))),
    ("sfx_boardcompleted", -12.5, lambda: hall(
        (0, play("flute", "A d e f2 a b2 a g e2 d'8", 0.115), 0.8), (0, play("horn", "z3 [DA]3 [DB]3 [EA]3 [FA]8", 0.115), 0.7),
        (0, play("strings", "z3 [D,A,F]3 [G,DG]3 [A,CG]3 [D,A,Fd]8", 0.115), 0.6),
                                               (0, play("timpani", "z3 D,6 A,,2 A,, D,4", 0.115), 0.6),
        (1.38, play("harp", "D F A d f a d' f'", 0.05, 0.7), 0.6), (1.38, sparkle(1.2, 14), 0.22),
                                               (0.9, cymbal(0.5, 1.3), 0.12))),
    ("levelitem_found", -15, lambda: hall((0, play("harp", "F A d f", 0.06, 0.5), 0.8),
                                          (0.2, play("celesta", "a b [fd']5", 0.11, 0.3), 1),
                                          (0.4, sparkle(0.6, 7), 0.2))),
    ("sfx_reveal", -18, lambda: hall((0, whoosh(0.8, 600, 2000, 5000, octaves=0.4), 0.3),
                                     (0, play("harp", "B d e f a b d' e'", 0.055, 0.5), 1), wet=0.4)),
    ("sfx_gold", -18, lambda: hall((0, iron(hertz(86), 0.07), 0.7), (0.07, gem(93, 0.18), 0.8), (0.04, purse(4, 0.2), 0.45),
                                   wet=0.15)),
]

OBSTACLES = [
    ("sfx_ice_break", -17, lambda: room((0, puff(0.012, 1200, 8000), 1), (0, crackle(0.09, 16, 1.4), 0.8),
                                        (0, thud(220, 0.012), 0.35),
                                        (0.02, scatter(lambda: glass(between(1800, 5500), between(0.012, 0.05)), 26, 0.45, 1.9),
                                         0.8))),
    ("chain_break", -17, lambda: room((0, iron(740, 0.06), 1), (0, puff(0.008, 800, 6000), 0.7),
                                      (0.05, scatter(link, 20, 0.45, 1.4), 0.8))),
    ("sfx_rock_break", -16, lambda: room((0, puff(0.02, 300, 4500), 1), (0, thud(120, 0.03), 0.6),
                                         (0.01, scatter(pebble, 24, 0.45, 1.9), 0.8),
                                         (0, rustle(0.45, 250, 2200) * decay(0.45, 0.1), 0.7))),
    ("bigrock", -13, lambda: room((0, puff(0.04, 200, 3500), 1), (0, thud(72, 0.09), 0.8), (0, rumble(1.2, 350, 0.28), 0.7),
                                  (0.04, scatter(lambda: pebble(220, 1200), 34, 0.9, 1.6), 0.8), (0.23, thud(95, 0.04), 0.45))),
    ("sfx_earth_break", -19, lambda: room((0, thud(105, 0.035), 0.6),
                                          (0, rustle(0.5, 180, 1700, 140) * decay(0.5, 0.12, 0.004), 1.5),
                                          (0.05, scatter(lambda: puff(0.004, 400, 2600), 30, 0.35, 1.5), 0.35))),
    ("sfx_lavastone_break", -16, lambda: room((0, puff(0.018, 250, 3000), 1), (0, thud(90, 0.04), 0.6),
                                              (0.02, scatter(pebble, 10, 0.3, 1.6), 0.5),
                                              (0.03, puff(0.16, 2800, 8000, 0.04), 0.4),
                                              (0.08, scatter(lambda: bubble(between(130, 330), 0.03), 6, 0.5, 1.2), 0.5))),
    ("sfx_grass", -22, lambda: room((0, rustle(0.3, 1400, 6500, 170) * swell(0.3, 0.2), 1), (0.03, crackle(0.1, 8), 0.4),
                                    (0.07, bubble(370, 0.012), 0.35))),
    ("sfx_wood_squeak", -21, lambda: room((0, creak(0.42, 70, 190, 330, 280, body=560), 1))),
    ("sfx_box_break", -16, lambda: room((0, wood(175, 0.04), 1), (0, puff(0.014, 500, 5000), 0.9),
                                        (0, crackle(0.12, 18, 1.4), 0.6),
                                        (0.06, planks(11, 0.42), 0.75))),
    ("sfx_metal_break", -17, lambda: room((0, iron(311, 0.08), 1), (0, iron(523, 0.05), 0.7), (0, thud(130, 0.025), 0.6),
                                          (0.1, scatter(link, 4, 0.25), 0.3))),
    ("sfx_metal", -17, lambda: hall((0, iron(hertz(69), 0.22), 1), (0.17, iron(hertz(74), 0.12), 0.5, 0.3),
                                    (0.28, iron(hertz(74), 0.07), 0.25, 0.4), wet=0.15)),
    ("sfx_unlock", -16, lambda: room((0, scatter(link, 4, 0.1), 0.4), (0.13, iron(620, 0.02), 0.8), (0.22, iron(415, 0.04), 1),
                                     (0.22, thud(150, 0.025), 0.7),
                                     (0.32, play("celesta", "a d'4", 0.09, 0.3), 0.55))),
    ("sfx_chest_open", -16, lambda: hall((0, iron(700, 0.02), 0.7), (0.05, creak(0.55, 35, 70, 150, 110, body=330), 0.8),
                                         (0.58, wood(150, 0.045), 0.8),
                                         (0.4, run(81, 98, 0.35), 0.4), (0.6, purse(7, 0.35), 0.3), wet=0.15)),
]

POWERS = [
    ("sfx_dynamite", -13, lambda: room((0, blast(0.8), 1), (0, puff(0.01, 1000, 7000), 0.4))),
    ("sfx_bomb", -11.5, lambda: hall((0, blast(1.3), 1), wet=0.15)),
    ("sfx_tnt", -10.5, lambda: hall((0, blast(1.9), 1), (0.16, blast(1.0), 0.55, 0.4), (0.25, planks(12, 1.0), 0.22), wet=0.18)),
    ("sfx_fireburn", -22, lambda: room((0, whoosh(0.8, 250, 800, 420, 250, peak_at=0.18, octaves=1.1) * wander(0.8, 28, 0.5, 1),
                                        1),
                                       (0.05, crackle(0.7, 22, 1.3), 0.5))),
    ("cannonstart", -22, fuse),
    ("cannonfire", -12, lambda: hall((0, blast(1.0), 1), (0, thud(98, 0.08), 0.7), (0, iron(147, 0.12), 0.22),
                                     (0.1, whoosh(0.8, 1900, 1200, 650, peak_at=0.2, octaves=0.08), 0.16), wet=0.2)),
    ("sfx_whoosh", -19, lambda: room((0, across(whoosh(0.34, 260, 1500, 450, octaves=0.55), -0.6, 0.6), 1))),
    ("sfx_sword", -15, lambda: hall((0, whoosh(0.16, 5500, 2200, peak_at=0.2), 0.8), (0.02, iron(hertz(90), 0.17), 0.8),
                                    (0.02, iron(hertz(95) * 1.01, 0.1), 0.4), (0.02, thud(190, 0.02), 0.5), wet=0.16)),
    ("sfx_club", -16, lambda: room((0, thud(92, 0.055), 1), (0, wood(196, 0.045), 0.9), (0, puff(0.025, 150, 1600), 0.7))),
    ("sfx_hammer", -18, lambda: room((0, iron(880, 0.035), 0.8), (0, wood(440, 0.025), 1), (0.13, wood(470, 0.018), 0.35))),
    ("sfx_lightning", -12.5, lightning),
    ("sfx_power_tornado", -16, tornado),
    ("sfx_use_wand", -16, lambda: hall((0, across(whoosh(0.4, 900, 5000, octaves=0.4), -0.6, 0.6), 0.45),
                                       (0.05, run(74, 98, 0.33), 1),
                                       (0.35, sparkle(0.9, 14), 0.5), wet=0.35)),
]

ROOMS = [
    ("find_item", -17, lambda: hall((0, bubble(494, 0.025), 0.8), (0.04, play("celesta", "f a e'3", 0.08, 0.3), 1),
                                    (0.1, whoosh(0.7, 700, 2600), 0.15))),
    ("sfx_hoitemfound", -17, lambda: hall((0, puff(0.06, 300, 2200, 0.008), 0.7),
                                          (0.03, play("glockenspiel", "a d'4", 0.08, 0.3), 0.9),
                                          (0.08, sparkle(0.45, 7), 0.35))),
    ("sfx_hintready", -20, lambda: hall((0, play("musicbox", "d' z a d'3", 0.09, 0.3), 1))),
    ("sfx_hintshow", -18, lambda: hall((0, play("celesta", "d a e b f d' a e'", 0.06, 0.25), 1),
                                       (0, across(whoosh(0.9, 1500, 5000, octaves=0.3), 0.5, -0.5), 0.15), wet=0.4)),
    ("sfx_puzzlepiece", -23, lambda: room((0, wood(700, 0.012), 1), (0.005, puff(0.022, 1200, 4500, 0.008), 0.4))),
    ("sfx_puzzlepiecedrop", -22, lambda: room((0, wood(294, 0.022), 1), (0, thud(150, 0.014), 0.5),
                                              (0.05, wood(392, 0.012), 0.4))),
    ("HOSceneCompleted", -13.5, lambda: hall(
        (0, play("harp", "G, D G B d B A, E A c e c D, A, D F A d f a", 0.1, 0.8), 0.8),
                                             (0, play("flute", "B2 d2 g2 f2 e2 a2 f12", 0.1), 0.75),
        (0, play("strings", "[G,DB]6 [A,Ec]6 [D,A,Fd]13", 0.1), 0.5), (1.2, play("celesta", "d' f' a'6", 0.2, 0.4), 0.4),
                                             wet=0.35)),
]

VILLAGE = [
    ("buy_item", -15, lambda: hall((0, purse(14, 0.4), 0.7), (0.15, play("marimba", "D F A d2 A [Fd]3", 0.09, 0.2), 1),
                                   (0.78, play("glockenspiel", "d'4", ring=0.4), 0.4), wet=0.18)),
    # The village plays this one at twice its volume.
    ("building_fall", -18, landing),
    ("sfx_building_available", -16, lambda: hall((0, wood(330), 0.5), (0.13, wood(330), 0.5),
                                                 (0.28, play("marimba", "A B [Fd]3", 0.11, 0.3), 1),
                                                 (0.5, play("celesta", "[fa]4", ring=0.3), 0.6))),
    ("magic", -20, lambda: hall((0, tone(curve(1.3, 440, 587, 880, 1175) * (1 + 0.015 * tone(curve(1.3, 6, 9)))) * swell(1.3),
                                 0.25),
                                (0, sparkle(1.5, 26, 81), 1), (0, whoosh(1.4, 800, 4500, octaves=0.4), 0.2), wet=0.5)),
    ("sfx_saw", -25, sawing),
    ("sfx_anvil", -23, lambda: hall((0, anvil(), 1), (0.16, anvil(), 0.2), wet=0.15)),
    ("sfx_thunder", -13, lambda: hall((0, thunder(), 1))),
]

RECIPES = INTERFACE + BOARD + OBSTACLES + POWERS + ROOMS + VILLAGE
