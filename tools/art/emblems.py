"""The logo, the program icon and the small single pictures of the interface."""

import random

from .drawing.canvas import Canvas
from .drawing.lettering import outline
from .drawing.motifs import blossom, petal, swept_roof
from .drawing.palette import CORAL, CREAM, GOLD, INK, JADE, PAPER, PINK, RED, SHADOW, WHITE, YELLOW
from .drawing.shapes import disc, polar, star


def logo(title="杏坛春秋"):
    s = Canvas(800, 300)
    name = outline(title, 368, 136, 164, spacing=4)
    s.path(name, PAPER, PAPER, 14)
    with s.at(3, 4):
        s.path(name, GOLD, GOLD, 2)
    s.path(name, s.down("#2c7c70", JADE, "#174842"), JADE, 2)
    s.text("HALVERN", 368, 262, 34, JADE, spacing=18)
    s.stroke("M60 264h120M556 264h120", GOLD, 2.5)
    s.path(star(192, 264, 7, 4, 4) + star(544, 264, 7, 4, 4), GOLD)
    with s.at(748, 166, turn=3):
        s.rect(-28, -50, 56, 100, RED, 9)
        s.rect(-23, -45, 46, 90, None, 6, PAPER, 1.6)
        s.text("育", 0, -20, 37, PAPER)
        s.text("人", 0, 20, 37, PAPER)
    for x, y, size, colour in ((46, 62, 2.7, PINK), (84, 36, 1.7, "#fbd3d5"), (22, 104, 1.3, "#fbd3d5")):
        s.stamp(blossom, x, y, colour, scale=size, turn=x)
    s.stamp(petal, 124, 24, PINK, turn=60)
    return s


def logo_traditional():
    return logo("杏壇春秋")


def _crest(s):
    """A roof over an open book with a blossom between them, about 190 wide."""
    s.stroke("M-50-24V50M50-24V50", CORAL, 11)
    with s.at(0, -28):
        swept_roof(s, 96, 6, 52, GOLD, PAPER)
    s.circle(0, -86, 7, YELLOW)
    s.path("M0 84Q-36 68-78 76V52H78V76Q36 68 0 84", GOLD)
    s.path("M0 76Q-30 58-70 66V42Q-28 34 0 54z", WHITE)
    s.path("M0 76Q30 58 70 66V42Q28 34 0 54z", CREAM)
    s.stamp(blossom, 0, 13, "#fbd3d5", scale=2.9)


def icon():
    s = Canvas(256, 256, (128, 128))
    s.rect(-120, -120, 240, 240, s.down("#2c7c70", "#174842"), 52)
    with s.at(0, 3, 1.06):
        _crest(s)
    return s


def loading():
    s = Canvas(240, 240, (120, 120))
    s.circle(0, 0, 114, JADE, GOLD, 5)
    s.path("".join(disc(*polar(0, 0, 103, a), 1.8) for a in range(0, 360, 10)), YELLOW)
    with s.at(0, 0, .8):
        _crest(s)
    return s


def pointer():
    s = Canvas(120, 140, (60, 0))
    hand = ("M-10 13a10 10 0 0 1 20 0V48c3-8 16-6 17 3c5-6 15-2 15 7c6-3 12 1 12 9V84Q54 100 42 114H-4"
            "Q-18 102-35 76c-6-11 6-19 15-10L-10 77z")
    with s.at(2, 4):
        s.path(hand, SHADOW, opacity=.25)
    s.path(hand, s.across(WHITE, WHITE, CREAM), INK, 4)
    s.stroke("M10 48V68M27 51V70M42 58V73", INK, 3)
    s.rect(-9, 111, 56, 23, JADE, 6, INK, 4)
    s.circle(34, 122.5, 4, YELLOW)
    return s


def seal():
    s, rng = Canvas(240, 240, (120, 120)), random.Random(2)
    ink = "#c53a2a"
    with s.at(0, 0, turn=-12):
        s.circle(0, 0, 108, None, ink, 9, dash="150 1.5 90 1 210 2 60 1")
        s.circle(0, 0, 96, None, ink, 2.5, dash="70 2 160 3 110 1.5")
        s.text("同意", 0, 0, 76, ink, spacing=2)
        s.stroke("M-66-47H66M-66 47H66", ink, 2.5)
        for y in (-70, 70):
            s.path("".join(disc(*polar(0, y, 9, a - 90), 5.2) for a in range(0, 360, 72)) + disc(-32, y * .93, 3.5)
                   + disc(32, y * .93, 3.5), ink)
        s.path("".join(disc(*polar(0, 0, rng.uniform(98, 117), rng.uniform(0, 360)), rng.uniform(.5, 1.3)) for _ in range(40)),
               ink, opacity=.6)
    return s


EMBLEMS = (logo, logo_traditional, icon, loading, pointer, seal)
