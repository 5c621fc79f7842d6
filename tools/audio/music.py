"""The playlist, in the order of its file names, and the music of the opening scene."""

from functools import partial
from importlib import import_module

from arranger import arrange
from dsp import fade, frames, gain, loudness, mix
from materials import across, whoosh
from scores import intro

PLAYLIST = ["quillmere", "reed_cutters", "under_the_hills", "tobins_workbench", "still_water", "wizards_afternoon", "lanterns"]
INTRO_SECONDS = 32


def opening_scene():
    band = arrange(intro.SCORE)
    gale = across(whoosh(12, 250, 500, 1100, 700, 1200, 600, 400, 300, peak_at=0.4), -0.6, 0.6, -0.5, 0.3)
    return fade(mix((0, band, 1), (10, gale, gain(loudness(band) - 8 - loudness(gale))))[:frames(INTRO_SECONDS)], 0.01, 1.2)


RECIPES = [(f"Music/{number}_{name}", -22, partial(arrange, import_module(f"scores.{name}").SCORE))
           for number, name in enumerate(PLAYLIST, 1)]
RECIPES.append(("intro_music", -16, opening_scene))
