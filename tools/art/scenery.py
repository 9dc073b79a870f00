"""The small pictures that move over the title: a petal, light on the lake and the frames of a carp's leap."""

import math
import random

from .drawing.canvas import Canvas
from .drawing.motifs import petal
from .drawing.palette import WHITE

CARP = "#e8794a"
CARP_FRAMES = 10
LEAP_FRAMES = 6


def loose_petal():
    s = Canvas(20, 20, (10, 10))
    petal(s, "#f6b6c0")
    return s


def glints(seed):
    s, rng = Canvas(300, 140), random.Random(seed)
    for y in range(8, 136, 9):
        length = rng.uniform(14, 54)
        s.stroke(f"M{rng.uniform(30, 270 - length):.0f} {y}h{length:.0f}", WHITE, 3.5)
    return s


def carp(frame):
    s = Canvas(160, 110, (80, 88))
    for x, age in ((-36, frame), (36, frame - LEAP_FRAMES + 1)):
        if 0 <= age < 5:
            s.ellipse(x, 0, 12 + age * 7, 3.5 + age * 2, None, WHITE, 2.5, .9 - age * .18)
    if frame < LEAP_FRAMES:
        along = (frame + .5) / LEAP_FRAMES
        with s.at(-36 + 72 * along, -4 - 56 * math.sin(math.pi * along), turn=-62 * math.cos(math.pi * along)):
            s.path("M20 0Q10-12-12-3L-24-9Q-20 0-24 8L-12 3Q10 9 20 0M4-6L-5-13-7-4z", CARP)
            s.ellipse(2, -1, 5, 3.5, WHITE)
            s.circle(14, -1.5, 1.2, "#553a36")
    return s


def scenery():
    yield "petal", loose_petal()
    for seed in (1, 2):
        yield f"glints{seed}", glints(seed)
    for frame in range(CARP_FRAMES):
        yield f"carp{frame + 1}", carp(frame)
