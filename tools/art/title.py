"""The title picture: a lesson under an apricot tree at sunrise. Its left is kept calm for the logo and menu."""

import math
import random

from .drawing.canvas import Canvas
from .drawing.motifs import blossom, petal, swept_roof
from .drawing.palette import (
    BARK, BRICK, CORAL, CREAM, GLASS, GOLD, INK, JADE, LAMPLIGHT, LEAF, NAVY, PAPER, PAVING, PINE, PINK, RED, SAND, SHADOW,
    SKIN, SLATE, STONE, TEAL, WHITE, WOOD, YELLOW, lit, mix,
)
from .drawing.props import flowers, lantern
from .drawing.shapes import along, arch, block, disc, polar, polygon, spline

WIDTH, HEIGHT = 2560, 1440
WATERLINE = 1010
MIST = "#f9eed8"
PETALS = ("#f6b6c0", "#fbd3d5", "#fff1ec")
WOODS = "#553a36"


def sky(s):
    s.rect(0, 0, WIDTH, WATERLINE, s.down("#c4e0da", "#eef0dc", "#fcecd0", "#fad7b4"))
    s.circle(1330, 520, 520, s.glow("#fff8e2", .9))
    s.circle(1330, 520, 128, s.down("#f6b27f", "#fbdcae"))
    for x, y, length in ((1090, 560, 330), (1400, 440, 260), (90, 170, 380), (900, 220, 260), (2150, 640, 300)):
        s.stroke(f"M{x} {y}h{length}M{x + length * .3:g} {y + 24}h{length * .9:g}", "#fffaf0", 26, opacity=.55)
    for x, y, size in ((1130, 400, 1.2), (1195, 362, 1), (1075, 350, .8), (1240, 410, .7)):
        with s.at(x, y, size, -10):
            s.path("M-22-8Q-8-12 0 0Q10-14 24-10Q10-8 0 5Q-8-7-22-8", "#5e7f7c")


def mountains(s):
    ranges = (
        ("#b6cfc6", [(-60, 860), (180, 790), (420, 850), (700, 800), (930, 760), (1080, 640), (1200, 700), (1350, 720),
                     (1520, 560), (1660, 620), (1850, 470), (2050, 590), (2300, 450), (2620, 600)]),
        ("#86b5a8", [(-60, 930), (260, 900), (560, 940), (860, 890), (1040, 790), (1160, 830), (1320, 840), (1460, 720),
                     (1600, 780), (1900, 700), (2200, 730), (2420, 610), (2620, 700)]),
    )
    for colour, ridge in ranges:
        s.path(spline(ridge) + f"V{WATERLINE}H-60z", s.down(colour, mix(colour, MIST, .3), MIST))
        for before, (x, y), after in zip(ridge, ridge[1:], ridge[2:]):
            if y < min(before[1], after[1]) and x > 900:
                s.path(f"M{x} {y}q-24 50 10 90t-10 130q90-30 130-70Q{x + 70} {y + 20} {x} {y}",
                       s.down((lit(colour, -.2), .4), (colour, 0)))


def far_shore(s, rng):
    """The campus across the lake, pale with distance."""
    def haze(colour):
        return mix(colour, "#e4ead6", .38)

    def hall(x, half, height, wall, roof):
        s.rect(x - half, -height, half * 2, height, haze(wall))
        s.path("".join(arch(u, y, 7, 13) for u in range(x - half + 9, x + half - 9, 16) for y in range(-height + 9, -14, 22)),
               haze(GLASS))
        if roof:
            with s.at(x, -height - 2):
                swept_roof(s, half + 20, max(2, half - 26), 34, haze(roof), haze(roof))

    def grove(colours, low, high):
        for colour in colours:
            xs = [rng.uniform(820, 2560) for _ in range(46)]
            s.path("".join(disc(x, -rng.uniform(low, high) * min(1, (x - 780) / 250), rng.uniform(10, 17) + low * .3)
                           for x in xs), haze(colour))

    with s.at(0, WATERLINE - 8):
        grove((PINE, TEAL, LEAF), 18, 42)
        hall(1190, 105, 68, BRICK, SLATE)
        hall(1190, 25, 156, CREAM, RED)
        s.circle(1190, -130, 16, WHITE, haze(GOLD), 3)
        s.stroke("M1190-140v10l7 4", haze(BARK), 2)
        s.circle(1010, -58, 33, s.ball("#eef0ec"))
        hall(1010, 36, 58, BRICK, None)
        hall(1400, 44, 98, RED, TEAL)
        hall(1400, 66, 50, CREAM, TEAL)
        grove((LEAF, PINK, "#f8ccd0"), 0, 10)
    s.rect(0, WATERLINE, WIDTH, HEIGHT - WATERLINE, s.down("#f3ecd6", "#bfded3", "#84bfba"))
    s.path(f"M700 {WATERLINE + 4}Q900 {WATERLINE - 12} 1100 {WATERLINE - 8}H2560v18z", haze("#8fb878"))
    for i in range(11):
        reach = rng.uniform(50, 130) - i * 3
        left = 1300 - reach + rng.uniform(-24, 24)
        s.stroke(f"M{left:.0f} {WATERLINE + 26 + i * 17}h{reach * 2:.0f}", "#fff3d6", 6, opacity=.75)
    s.stroke("".join(f"M{rng.uniform(0, 1500):.0f} {rng.uniform(1050, 1420):.0f}h{rng.uniform(30, 130):.0f}" for _ in range(46)),
             WHITE, 3, opacity=.3)
    with s.at(1080, 1130):
        s.ellipse(0, 12, 84, 7, TEAL, opacity=.2)
        s.path("M-78-14Q0 4 80-18Q56 12 0 11T-78-14", WOOD)
        s.path("M-30-4Q-30-36 0-36T30-5z", "#c9a066")
        s.stroke("M66-52L36 26", BARK, 2)
        s.path("M44-9l3-26h9l4 24z", NAVY)
        s.path("M37-36l15-11 14 11z", SAND)


def terrace(s, rng):
    s.path("M1010 1440Q1120 1290 1330 1230T1800 1090Q2200 1020 2560 1050V1440z", s.down("#b3d07f", "#7fb068"))
    s.path("M1690 1160h200Q1900 1290 1760 1440H1400Q1660 1300 1690 1160", PAVING)
    s.stroke("M1672 1222h206M1630 1276h226M1566 1334h262M1490 1392h300", STONE, 4)
    s.ellipse(1880, 1168, 470, 44, s.glow(SHADOW, .3))
    for y, half in ((1112, 350), (1066, 305)):
        s.rect(1790 - half, y, half * 2, 50, s.across("#efe6d2", STONE, "#bdb6ac"))
        s.stroke("".join(f"M{x} {y + 10}v38" for x in range(1830 - half, 1790 + half, 62)), "#b5ab9a", 2)
        s.rect(1782 - half, y - 2, half * 2 + 16, 12, WHITE, 3)
    for i in range(7):
        s.rect(1700 - i * 4, 1066 + i * 14, 180 + i * 8, 14, s.down(WHITE, "#cfc4ad"))
    for i, (x, y) in enumerate(along([(1330, 1420), (1480, 1320), (1620, 1215)], 26) + along([(1850, 1400), (1920, 1220)], 30)):
        s.stamp(flowers, x + rng.uniform(-44, 0) * (1 if x < 1700 else -1), y, (WHITE, YELLOW, PINK)[i % 3], scale=2.2)
    for x, y, size in ((1290, 1262, 1.2), (1370, 1226, .8), (1160, 1370, 1.6)):
        with s.at(x, y, size):
            s.path("M-50 10l12-36 34-18 38 16 20 40z", "#94a09c")
            s.path("M-50 10l12-36 34-18 14 8-18 22-4 26z", "#c8ccbe")


def scholar(s, robe, master=False):
    """A seated figure facing right."""
    s.path("M-30 0Q-34-26-17-54Q0-66 15-54Q24-34 36-14Q42 0 30 0z", robe)
    s.path("M-8-50Q-10-18 8-16L28-30Q12-34 8-52z", lit(robe, -.16))
    s.stroke("M2-60L12-44", WHITE, 3)
    s.circle(28, -33, 4.5, SKIN)
    s.path("M24-36l8-18 16 4-8 19z", PAPER, GOLD, 1.4)
    s.circle(3, -74, 14, SKIN)
    s.path("M16-80Q2-80 0-70L-9-64Q-18-88 2-90Q14-90 16-80" + disc(-4, -93, 6.5), "#a9a7ab" if master else "#3b3038")
    s.circle(11, -74, 1.3, INK)
    if master:
        s.path("M4-66Q12-69 17-67Q20-52 13-42Q6-52 4-66", WHITE)


def pavilion(s):
    with s.at(1790, 1066):
        for x in (-150, 150):
            s.rect(x - 9, -280, 18, 280, lit(RED, -.35))
        s.stamp(scholar, 52, 0, "#8a6a58", True, scale=1.5, flip=True)
        s.stamp(scholar, -70, 0, TEAL, scale=1.05)
        s.stamp(scholar, -166, 0, GOLD, scale=1)
        s.stamp(scholar, 176, 0, NAVY, scale=1, flip=True)
        for x in (-225, -118, 118, 225):
            s.rect(x - 12, -290, 24, 290, s.across(CORAL, RED, lit(RED, -.3)))
            s.rect(x - 17, -12, 34, 12, STONE, 3)
        s.stroke("M-225-236H225" + "".join(block(x, -256, 18, 13) for x in range(-216, 210, 26)), RED, 4)
        s.rect(-245, -304, 490, 44, JADE)
        s.stroke("M-236-274H236", YELLOW, 7, dash="26 9 6 9")
        s.rect(-135, -480, 270, 90, RED)
        s.path("".join(block(x, -446, 24, 36) for x in range(-124, 120, 32)), JADE, YELLOW, 2)
        with s.at(0, -310):
            swept_roof(s, 365, 140, 96, TEAL)
        with s.at(0, -476):
            swept_roof(s, 262, 10, 140, TEAL)
        s.path("M-16-612h32l-9-18h-14z" + disc(0, -642, 15) + disc(0, -664, 7), s.ball(GOLD))
        s.rect(-58, -458, 116, 58, NAVY, 4, YELLOW, 5)
        s.text("弦歌", 0, -429, 40, YELLOW, spacing=8)
        for x in (-292, 292):
            s.stroke(f"M{x}-304v36", BARK, 3)
            s.circle(x, -240, 60, s.glow(LAMPLIGHT, .5))
            s.stamp(lantern, x, -272, scale=7)


def limb(s, points, thick, thin):
    """A tapering bough; returns points along it."""
    spine = along(points, 16) + points[-1:]
    sides = [], []
    for i, (x, y) in enumerate(spine):
        (ax, ay), (bx, by) = spine[max(i - 1, 0)], spine[min(i + 1, len(spine) - 1)]
        heading = math.degrees(math.atan2(by - ay, bx - ax))
        radius = (thin + (thick - thin) * (1 - i / len(spine)) ** 1.4) / 2
        for side, turn in zip(sides, (90, -90)):
            side.append(polar(x, y, radius, heading + turn))
    s.path(polygon(sides[0] + sides[1][::-1]), WOODS)
    s.path(polygon(spine + sides[1][::-1]), "#7d5848", opacity=.6)
    return spine


def cluster(s, colour):
    """A mass of flowers too far back to tell apart."""
    s.path(disc(0, 0, 8) + "".join(disc(*polar(0, 0, 7.5 + a % 3, a), 2.2 + a % 4 * .3) for a in range(0, 360, 31)), colour)


def apricot_tree(s, rng):
    boughs = (
        ([(2380, 1330), (2350, 1130), (2400, 900), (2340, 660), (2220, 440), (2020, 300), (1780, 250), (1540, 170)], 150, 3),
        ([(2390, 860), (2470, 640), (2480, 420), (2580, 200)], 70, 14),
        ([(2320, 620), (2330, 400), (2260, 200), (2120, 40)], 54, 3),
        ([(2370, 760), (2270, 640), (2160, 590), (2060, 500)], 36, 6),
        ([(2040, 310), (1930, 170), (1760, 90), (1620, 20)], 28, 2),
        ([(2480, 460), (2400, 260), (2410, 60)], 30, 6),
        ([(1800, 252), (1680, 300), (1560, 310), (1470, 280)], 15, 4),
    )
    crown = [p for points, _, _ in boughs[:6] for p in along(points, 44) if p[1] < 560 and p[0] > 1800]
    for colour, reach in (("#eba3b3", 100), ("#f4bcc5", 84), ("#fad6d8", 56)):
        for x, y in crown * 2:
            x, y = x + rng.uniform(-reach, reach) + 20, y + rng.uniform(-reach, reach * .6) - 20
            s.stamp(cluster, x, y, colour, scale=rng.uniform(.04, .075) * reach, turn=rng.randrange(72))
    s.ellipse(2420, 1330, 260, 36, s.glow(SHADOW, .35))
    flowering = []
    for bough in boughs:
        for i, (x, y) in enumerate(limb(s, *bough)):
            if y < 640 and i % 5 == 4:
                heading, length = rng.choice((-125, -80, 150, -160)) + rng.uniform(-20, 20), rng.uniform(60, 130)
                twig = [(x, y), polar(x, y, length / 2, heading + 16), polar(x, y, length, heading)]
                flowering += limb(s, twig, 10, 3)[1:]
            elif y < 340 and i % 2:
                flowering.append((x, y))
    for x, y in flowering + crown * 3:
        reach = 70 if (x, y) in crown else 17
        x, y = x + rng.uniform(-reach, reach), y + rng.uniform(-reach, reach)
        if rng.random() < .2:
            s.circle(x, y, 6, "#de6f8b")
        else:
            s.stamp(blossom, x, y, rng.choice(PETALS), scale=rng.uniform(1.2, 2.4), turn=rng.randrange(72))


def foreground(s, rng):
    for colour, base, start in (("#6aa565", 1365, 2000), ("#478a62", 1415, 1900), ("#2c6d58", 1470, 1840)):
        s.path("".join(disc(x, base - (x - start) * .09 + rng.uniform(-12, 12), rng.uniform(42, 64))
                       for x in range(start, 2620, 52)), colour)
    for x, y, size in ((120, 1370, 80), (270, 1410, 66), (20, 1300, 50), (380, 1372, 38), (900, 1390, 52), (980, 1340, 34)):
        s.ellipse(x + 4, y + 7, size, size * .3, TEAL, opacity=.3)
        s.ellipse(x, y, size, size * .3, s.down("#8cc487", "#59a074"))
        s.stroke("".join(f"M{x} {y}L{a:.0f} {b:.0f}" for a, b in (polar(x, y, size * .85, t, .3) for t in range(10, 360, 45))),
                 "#b1d99b", 1.5)
    for x, y, size in ((190, 1360, 1), (940, 1362, .75)):
        with s.at(x, y, size):
            s.stroke("M0 30Q6 0 0-30", LEAF, 4)
            for turn, colour in ((-62, 0), (62, 0), (-32, 1), (32, 1), (0, 2)):
                with s.at(0, -28, turn=turn):
                    s.path("M0 0C-20-12-14-36 0-48C14-36 20-12 0 0", s.down("#ee93a8", PETALS[colour]))
    s.stroke("".join(f"M{x:.0f} {y:.0f}l-7-15m11 15v-20m4 20l8-14" for x, y in
                     ((rng.uniform(1900, 2280), rng.uniform(1190, 1300)) for _ in range(14))), "#6aa160", 3)
    for _ in range(110):
        x, y = 2560 - abs(rng.gauss(0, 800)), rng.uniform(260, 1420)
        if x > 980 and not (1480 < x < 2100 and 520 < y < 1120):
            s.stamp(petal, x, y, rng.choice(PETALS), scale=rng.uniform(.8, 1.7), turn=rng.randrange(360))


def title():
    # Paper behind all: where two shapes meet, their smoothed edges leave no pixel to see through, so the picture is
    # opaque and is copied to the screen rather than blended.
    s, rng = Canvas(WIDTH, HEIGHT, paper=PAPER), random.Random(4)
    sky(s)
    mountains(s)
    far_shore(s, rng)
    terrace(s, rng)
    pavilion(s)
    apricot_tree(s, rng)
    foreground(s, rng)
    return s
