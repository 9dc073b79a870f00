"""The small pictures that move over the title: a petal, light on the lake and the frames of a carp's leap; and the lawn
behind a college's page."""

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


def lawn():
    s = Canvas(480, 520)
    s.rect(0, 0, 480, 290, s.down("#bfe0ec", "#f6f3df"))
    s.circle(84, 128, 40, "#fff6d6", opacity=.5)
    s.circle(84, 128, 26, "#fff3c4")
    for x, y, size in ((330, 130, 1.3), (170, 70, .9), (70, 165, .8), (400, 52, .7)):
        with s.at(x, y, size):
            s.path("M0 0a12 12 0 0 1 4-23a19 19 0 0 1 36-6a14 14 0 0 1 22 9a10 10 0 0 1 2 20z", "#ffffff", opacity=.85)
    s.path("M0 225q50-52 110-22t120-14t130 4t120-12v120H0z", "#b9d8cd")
    s.path("M0 246q80-40 170-14t170-6t140 6v70H0z", "#a5cdb2")
    s.path("M0 268q240-34 480 0v252H0z", s.down("#d6e8b4", "#9cc880"))

    def pine(x, y, half, height):
        s.path(f"M{x} {y}l{half} {height}h{-2 * half}z", "#6fa583")
        s.path(f"M{x} {y}l{half} {height}H{x}z", "#5b9273")

    def tree(x, y, size, crown, light):
        s.stroke(f"M{x} {y}v{-size}", "#8a6a4f", size / 4)
        s.circle(x, y - size - size / 2, size, crown)
        s.circle(x - size / 5, y - size - size / 2 - size / 5, size * 3 / 4, light)

    pine(16, 214, 17, 58)
    pine(84, 220, 13, 44)
    tree(48, 282, 21, "#eeafc0", "#f7cdd6")
    pine(402, 218, 14, 46)
    pine(468, 212, 18, 60)
    tree(436, 284, 22, "#7fb56c", "#9ccb7d")
    s.path("M-10 520q70-70 170-110l34 18q-80 36-120 92z", "#f0e4c6")
    tree(22, 450, 22, "#7fb56c", "#9ccb7d")
    tree(452, 478, 26, "#eeafc0", "#f7cdd6")
    tree(408, 506, 17, "#7fb56c", "#9ccb7d")
    return s


def scenery():
    yield "petal", loose_petal()
    for seed in (1, 2):
        yield f"glints{seed}", glints(seed)
    for frame in range(CARP_FRAMES):
        yield f"carp{frame + 1}", carp(frame)
    yield "lawn", lawn()
