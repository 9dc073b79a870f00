"""Small upright things, each drawn standing on the origin so that it can be stamped."""

import random

from .palette import (
    BARK, BLUE, CORAL, GOLD, INK, JADE, LAMPLIGHT, LEAF, NAVY, PINE, PLUM, RED, SAND, SHADOW, SKIN, SLATE, TEAL, WHITE, WOOD,
    YELLOW, lit, mix,
)
from .shapes import disc, polar

GREEN, OLIVE, GINKGO, MAPLE, BLOSSOM = LEAF, "#86b455", "#e9bd4a", "#dd7a48", "#f5b9c2"
SHIRTS = (CORAL, BLUE, WHITE, YELLOW, TEAL, PLUM, NAVY)


def _shade(s, reach):
    s.ellipse(reach * .55, 1, reach * 1.25, reach * .52, s.glow(SHADOW, .3))


def tree(s, colour=GREEN, seed=0):
    rng = random.Random(seed)
    _shade(s, 19)
    s.path("M-2.4 1Q-1-8-2-14L-7-22l2-1L0-17l5-7 2 1L2-14Q1.5-6 2.6 1z", BARK)
    puffs = [(*polar(0, -32, rng.uniform(9, 12), i * 51 + seed * 20, .85), rng.uniform(7, 9.5)) for i in range(7)]
    dark = mix(colour, "#c9607f", .42) if colour == BLOSSOM else mix(colour, JADE if colour in (GREEN, OLIVE) else RED, .33)
    s.path("".join(disc(*puff) for puff in puffs) + disc(0, -32, 9), dark)
    s.path("".join(disc(x * .82 - 1.6, y * .85 - 7.5, r * .88) for x, y, r in puffs) + disc(-2, -34, 8), colour)
    s.path("".join(disc(x * .8 - 3, y * .85 - 9.5, r * .55) for x, y, r in puffs if x + y < -33), lit(colour, .3))
    s.path("".join(disc(rng.uniform(-13, 13), rng.uniform(-42, -22), 1.1) for _ in range(7)), lit(colour, .55))


def pine(s, colour=PINE):
    _shade(s, 15)
    s.rect(-1.6, -10, 3.2, 11, BARK)
    for y, half, tall in ((-9, 15, 24), (-21, 12, 22), (-33, 8.5, 20)):
        s.path(f"M0 {y - tall}Q{-half * .4:g} {y - 7} {-half} {y}Q0 {y + 7} {half} {y}Q{half * .4:g} {y - 7} 0 {y - tall}",
               lit(colour, -.16))
        s.path(f"M0 {y - tall}Q{-half * .4:g} {y - 7} {-half} {y}Q-5 {y + 4} 2 {y + 3}z", lit(colour, .1))


def cypress(s, colour=PINE):
    _shade(s, 9)
    s.rect(-1, -5, 2, 6, BARK)
    s.path("M0-40C7-30 11-4 0-3S-7-30 0-40", lit(colour, -.1))
    s.path("M0-40C3-28 3-10-2-4C-10-8-6-30 0-40", lit(colour, .16))


def willow(s):
    _shade(s, 22)
    s.path("M-3 1Q2-12-2-30h4Q6-12 3 1z", BARK)
    s.path("M-22-16C-24-40-12-50 1-50S25-40 23-15Q18-12 14-22Q8-16 3-28Q-5-17-11-24Q-17-11-22-16", "#74a957")
    for colour, spread, drop in (("#8fc064", (-23, -16, -8, 7, 15, 23), -9), ("#bbdb80", (-19, -12, -4, 3, 11), -20)):
        s.stroke("".join(f"M{x * .2:.1f}-48Q{x * 1.1:.1f}-48 {x} {drop - x % 5}" for x in spread), colour, 2.8)


def bamboo(s):
    _shade(s, 10)
    s.stroke("M-4 0Q-4-20-9-36M0 1V-42M4 0Q4-18 9-33", "#6f9c48", 1.3)
    tufts = ((-9, -35), (0, -41), (9, -32), (-5, -24), (3, -28), (6, -19), (-2, -15))
    for colour, part in ((LEAF, tufts[::2]), ("#96c566", tufts[1::2])):
        s.path("".join(f"M{x} {y}q-6-2-9 4q5 0 9-4q6-3 9 3q-5 1-9-3q-3-5 1-8q2 4-1 8" for x, y in part), colour)


def bush(s, flower=None):
    _shade(s, 7)
    s.path(disc(-4, -3, 4.4) + disc(4, -3, 4.4) + disc(0, -5, 5.4), mix(LEAF, JADE, .25))
    s.path(disc(-4.4, -4.4, 3.2) + disc(0, -6.6, 3.8), lit(LEAF, .14))
    if flower:
        s.path("".join(disc(x, y, 1.3) for x, y in ((-5, -5), (-1, -8), (3, -6), (6, -3), (0, -3))), flower)


def flowers(s, colour):
    spots = ((-8, 0), (-3, -3), (0, 2), (5, -1), (9, 2), (-5, 4))
    s.stroke("".join(f"M{x} {y}v3" for x, y in spots), LEAF, .9)
    s.path("".join(disc(x, y, 1.6) for x, y in spots), colour)


def tuft(s):
    s.stroke("M-3 0l-2-4M0 0v-5M3 0l2-4", "#86b25e", 1.1)


def rock(s):
    _shade(s, 8)
    s.path("M-9 0l2-7 6-4 7 3 4 8-8 3z", "#9fa39f")
    s.path("M-9 0l2-7 6-4 4 2-3 5-1 6z", "#d3d1c3")


def person(s, shirt):
    s.ellipse(2, 0, 4.5, 1.6, SHADOW, opacity=.2)
    s.stroke("M-1-5l-.6 5M1-5l.9 4.6", "#454a63", 1.5)
    s.stroke("M-2.4-9l-.9 3.6M2.4-9l.9 3.4", SKIN, 1.1)
    s.rect(-2.4, -10.5, 4.8, 6.4, shirt, 1.8)
    s.circle(0, -12.6, 2.4, SKIN)
    s.path("M-2.5-12.6a2.6 2.8 0 1 1 5 1q-1-2.4-5-1", "#3b3038")


def bicycle(s, colour):
    s.stroke(disc(-4.5, -4, 3) + disc(4.5, -1, 3), INK, .8)
    s.stroke("M-4.5-4L0-2 3-7-2-8zM4.5-1L2.6-9h2M-2-8v-1.5", colour, 1)


def lamp(s):
    s.stroke("M0 0l10 2", SHADOW, 1.5, opacity=.16)
    s.stroke("M0 0v-22M-1.5 0h3", JADE, 1.4)
    s.path("M-2-21l-1-5h6l-1 5z", LAMPLIGHT, JADE, .6)
    s.path("M-4.4-26L0-29.5 4.4-26z", JADE)


def lantern(s):
    s.stroke("M0 0v11", GOLD, .8)
    s.ellipse(0, 5, 3.2, 3, "#e24b36")
    s.ellipse(-.8, 4.5, 1, 2, "#f79a6b")


def bench(s):
    s.path("M-9-2l17 8 6-2-16-8z", SHADOW, opacity=.16)
    s.stroke("M-8-2v-3M5 4v-3M9 2v-9M-4-5v-8", SLATE, 1.1)
    s.path("M-10-6l15 7.5 4-2-15-7.5z", lit(WOOD, .3))
    s.stroke("M-5-11l15 7.5M-5-13.5l15 7.5", WOOD, 1.7)


def parasol(s, colour):
    _shade(s, 9)
    s.stroke("M0 0v-18M-8 1v-3M8 1v-3", WOOD, 1.3)
    s.ellipse(0, -5, 5.5, 2.6, WHITE)
    s.path("M0-23L-12-15Q0-9 12-15z", colour)
    s.path("M0-23L-8-13.3l4.5 1zM0-23L8-13.3l-4.5 1z", WHITE)


def flag(s, colour, height=34):
    s.stroke(f"M0 0v{-height}", WHITE, 1.2)
    s.path(f"M.6 {-height}q4-2 7 1t7 1l-3 4 3 4q-4 2-7-1t-7-1z", colour)
    s.circle(0, -height - 1, 1.2, GOLD)


def balloon(s, colour):
    s.stroke("M0 0q3-10 0-22", WHITE, .6)
    s.ellipse(0, -26, 4.2, 5, s.ball(colour))


def steam(s):
    s.path(disc(0, -4, 3) + disc(4, -10, 4.2) + disc(10, -15, 5.2) + disc(16, -15, 3.6), WHITE, opacity=.8)


def boat(s, colour):
    s.ellipse(0, 2, 21, 5, None, WHITE, .8, opacity=.5)
    s.path("M-17-6Q0-9 17-3Q8 5-4 3T-17-6", colour)
    s.path("M-14-5.5Q0-7.5 13-3Q0 1-14-5.5", SAND)
