"""Structures that belong to the ground picture, each drawn around the origin."""

import math

from ..drawing.architecture import columns, curtain_wall, door, gable_roof, hip_roof, plaque, storeys
from ..drawing.iso import Box
from ..drawing.palette import (
    BLUE, CORAL, CREAM, INK, JADE, LEAF, NAVY, ORANGE, PAVING, PINK, RED, SAND, SHADOW, SKY, SLATE, STONE, TEAL, WHITE, WOOD,
    YELLOW, lit, mix,
)
from ..drawing.props import SHIRTS, lantern, person
from ..drawing.shapes import arch, block, disc


def gate(s):
    with s.shadows():
        for x0, x1, height in ((-58, -30, 34), (-26, 26, 60), (30, 58, 34)):
            for x in (x0, x1):
                s.box(x - 4, -4, x + 4, 4, 0, 8, STONE)
                s.box(x - 2.5, -2.5, x + 2.5, 2.5, 8, height, RED)
            main = height > 40
            beam = s.box(x0 - 3, -3, x1 + 3, 3, height - (16 if main else 6), height + 8, TEAL)
            with s.front(x0, 3, beam.z0 + 2):
                s.stroke(f"M0 0h{x1 - x0}", YELLOW, 1.4, dash="4 2")
            if main:
                plaque(s, "博雅", 0, 3, height - 7, 12, NAVY, YELLOW)
            hip_roof(s, beam, 11, "#e6ae3e", 5, sweep=5)
    for x in (-42, 42):
        s.put(lantern, x, 2, z=28)
        s.box(x * .75 - 4, 12, x * .75 + 4, 20, 0, 5, STONE)
        s.dome(x * .75, 16, 8, 4.5, STONE, 7)


def wall(s):
    """Forty units of the campus wall, running along x."""
    s.facet([(0, 0, 0), (40, 0, 0), (45, -5, 0), (5, -5, 0)], SHADOW, opacity=.12)
    s.box(0, -1.5, 40, 1.5, 0, 13, "#cf6f55")
    with s.front(0, 1.5):
        s.rect(0, 0, 40, 3, STONE)
        s.path("M20 4.5l4 3-4 3-4-3z", CREAM)
    s.box(0, -2.5, 40, 2.5, 13, 15, SLATE)


def pavilion(s):
    with s.shadows():
        s.box(-21, -21, 21, 21, 0, 5, STONE)
        for x, y in ((-15, -15), (15, -15), (-15, 15)):
            columns(s, (x,), y, 5, 36, RED, 1.8)
        s.put(person, 2, 8, BLUE, z=5)
        columns(s, (15,), 15, 5, 36, RED, 1.8)
        s.wires([[(-15, 15, z), (15, 15, z), (15, -15, z)] for z in (8, 11, 32)], RED, 1.2)
        hip_roof(s, Box(-15, -15, 15, 15, 0, 36), 8, TEAL, 9, sweep=6, inset=14, ridge=YELLOW)
        hip_roof(s, s.box(-10, -10, 10, 10, 44, 54, RED), 20, TEAL, 7, sweep=5, ridge=YELLOW)


def pagoda(s):
    with s.shadows():
        for level in range(5):
            half = 20 - level * 2.5
            storey = storeys(s, -half, -half, half, half, 1, CREAM, z=level * 25, floor=20, shape=arch, frame=RED)
            hip_roof(s, storey, 20 if level == 4 else 6, SLATE, 8, sweep=5, inset=None if level == 4 else 10)


def bridge(s, half):
    """A humped stone bridge of five arches, running along y."""
    def deck(y):
        return 2 + 25 * math.cos(y / half * math.pi / 2) ** 1.3 if abs(y) < half else 2

    stations = [half * i / 12 for i in range(-12, 13)]
    arches = ((-82, 20, 10), (-46, 28, 17), (0, 38, 22), (46, 28, 17), (82, 20, 10))

    def rail(x):
        s.wires([[(x, y, deck(y) + 6) for y in stations]] + [[(x, y, deck(y)), (x, y, deck(y) + 8)] for y in stations],
                WHITE, 1.8)

    with s.side(14, 0):
        s.polygon([(y * .88, -deck(y) * .8 + 2) for y in stations], WHITE, opacity=.3)
        s.polygon([(-half, 0), *((y, deck(y)) for y in stations), (half, 0)], "#fff3da")
        for y, width, height in arches:
            s.path(f"M{y - width / 2} 0a{width / 2} {height} 0 0 0 {width} 0", "#4f9aa3", WHITE, 1.8)
            s.path(f"M{y - width / 2} 0a{width / 2} {height * .7:.1f} 0 0 1 {width} 0", "#6fbcc4")
    s.extrude("x", -14, 14, [(y, deck(y)) for y in stations], PAVING)
    s.wires([[(-14, y, deck(y)), (14, y, deck(y))] for y in stations], STONE, .8)
    rail(-13)
    for i, (x, y) in enumerate(((4, -60), (-4, -8), (5, -2), (0, 66))):
        s.put(person, x, y, SHIRTS[i], z=deck(y))
    rail(13)


def kiosk(s):
    """A bus shelter."""
    with s.shadows():
        curtain_wall(s, -16, -5, 16, -4, 0, 16, SKY, JADE, floor=16)
        s.put(person, -4, 2, CORAL)
        s.box(-18, -6, 18, 3, 17, 19, TEAL)


def house(s, colour, roof, floors):
    with s.shadows():
        body = storeys(s, -26, -20, 26, 20, floors, colour, floor=17, pitch=15)
        door(s, 0, 20, width=8, height=11, shape=block)
        gable_roof(s, body, "x", 16, roof, colour)


def vehicle(s, colour, length):
    s.facet([(0, 0, 0), (length + 5, -2, 0), (length + 5, 14, 0), (0, 15, 0)], SHADOW, opacity=.2)
    s.box(0, 0, length, 13, 2, 9, colour)
    inset = 0 if length > 30 else 5
    cabin = s.box(inset, .5, length - inset, 12.5, 9, 15 if inset else 18, colour, top=WHITE)
    for span in s.walls(cabin):
        s.stroke(f"M1.5 {cabin.height / 2:g}h{span - 3:g}", NAVY, cabin.height - 3, dash="8 1")
    with s.front(0, 13):
        s.path(disc(5, 2.5, 2.8) + disc(length - 5, 2.5, 2.8), INK)


def lotus(s):
    for x, y, r in ((0, 0, 7), (12, 4, 5), (-9, 6, 5.5), (5, -7, 4.5)):
        s.ellipse(x, y, r, r / 2, "#6fb578", "#4f9a70", .6)
    s.path("M1 0Q-5-1-4-6L-1-4 1-8 3-4 6-6Q7-1 1 0", PINK)


def goose(s):
    s.ellipse(-1, 1, 9, 2.6, None, WHITE, .6, opacity=.6)
    s.path("M-6-3Q0-5 4-2Q4 2-1 1.5T-6-3", WHITE)
    s.stroke("M3-1q1.5-3 0-5q1-2 2.5-1", WHITE, 1.6)
    s.stroke("M6-7l1.5.8", ORANGE, 1.1)


def picnic(s, colour):
    with s.floor():
        s.rect(-11, -9, 22, 18, WHITE)
        s.stroke("M-7-9v18M0-9v18M7-9v18M-11-5h22M-11 0h22M-11 5h22", colour, 2.6, opacity=.55, dash="40")
    s.stamp(person, -9, 0, TEAL, scale=.85)
    s.stamp(person, 9, 2, YELLOW, scale=.85, flip=True)
    s.rect(-2, -2, 5, 4, WOOD, 1)


def amphitheatre(s):
    s.ellipse(0, 2, 66, 33, lit(STONE, -.1))
    for tier in range(4):
        s.ellipse(0, tier * 3 - 3, 66 - tier * 11, 33 - tier * 6, PAVING if tier else WHITE)
        s.ellipse(0, tier * 3 - 2, 60 - tier * 11, 29.5 - tier * 6, lit(SAND, -.1))
    s.ellipse(0, 10, 25, 11, SAND)
    for i, (x, y) in enumerate(((-30, -14), (-21, -17), (8, -21), (30, -8), (38, -5), (-42, 2), (0, 12))):
        s.stamp(person, x, y, SHIRTS[i], scale=.9)


def tennis_court(s):
    with s.floor():
        s.rect(-26, -44, 52, 88, TEAL, 3, PAVING, 2)
        s.rect(-19, -36, 38, 72, BLUE, 0, WHITE, .9)
        s.stroke("M-14-36v72M14-36v72M-14-19h28M-14 19h28M0-19v38", WHITE, .7)
    s.put(person, 6, -28, WHITE)
    with s.front(-22, 0):
        s.rect(0, 0, 44, 6, INK, opacity=.3)
        s.stroke("M0 0v6h44V0", WHITE, 1)
    s.put(person, -5, 30, YELLOW)


def kite_flyer(s):
    s.stamp(person, 0, 0, CORAL)
    s.stroke("M3-8Q26-16 38-50", WHITE, .7)
    s.path("M42-64l7 11-13 9-4-14z", CORAL)
    s.path("M42-64l-2 9-8-3zM40-55l9 2-13 9z", YELLOW)
    s.stroke("M36-44q-7 3-5 8t-7 7", RED, .9)


def flower_bed(s, colour):
    s.ellipse(0, 1.5, 22, 11, lit(STONE, -.1))
    s.ellipse(0, 0, 21, 10.5, mix(colour, LEAF, .35), PAVING, 1.6)
    for paint, first in ((colour, 0), (lit(colour, .4), 1)):
        s.path("".join(disc(math.cos(i * 2.4) * 3.2 * i ** .5, math.sin(i * 2.4) * 1.6 * i ** .5 - 1.5, 2.4)
                       for i in range(first, 30, 2)), paint)
