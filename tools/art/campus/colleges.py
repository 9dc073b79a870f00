"""One building for each college, saying what is taught there."""

import math

from ..drawing.architecture import (
    clock, columns, curtain_wall, door, flat_roof, gable_roof, hip_roof, steps, storeys, vault, windows,
)
from ..drawing.iso import Box, project
from ..drawing.palette import (
    BARK, BLUE, BRICK, CORAL, CREAM, GLASS, GOLD, INK, JADE, LAMPLIGHT, LAWN, LEAF, MINT, NAVY, ORANGE, PAVING, PINK, PLUM,
    RED, SAND, SHADOW, SKY, SLATE, SOIL, STEEL, STONE, TEAL, TILE, WATER, WHITE, WOOD, YELLOW, lit,
)
from ..drawing.props import BLOSSOM, GREEN, MAPLE, bamboo, boat, bush, cypress, flag, lantern, person, rock, tree
from ..drawing.shapes import arch, block, disc, gear, star
from .plot import people, plot, shrubs


def science(s):
    plot(s, (-36, 14, -8, 65))
    with s.shadows():
        hall = storeys(s, -54, -46, 14, 12, 3, "#e9dfcf", floor=17, shape=arch)
        hip_roof(s, hall, 18, NAVY)
        door(s, -22, 12, 3, colour=NAVY)
        steps(s, -22, 12, 22, 3)
        s.drum(28, -6, 0, 66, 35, BRICK)
        with s.upright(28, -6):
            for x, drop in ((-27, 11), (-12, 16.5), (6, 17), (22, 13)):
                s.stroke("".join(f"M{x} {drop - z}v-8" for z in (12, 38)), WHITE, 7)
                s.stroke("".join(f"M{x} {drop - z}v-8" for z in (12, 38)), GLASS, 5)
            s.stroke("M-35-29a35 17.5 0 0 0 70 0", CREAM, 1.6)
        s.drum(28, -6, 64, 69, 39, WHITE)
        s.dome(28, -6, 70, 33, "#dfe8ee", 38, ribs=SLATE)
    with s.upright(28, -6, 70):
        s.path("M-5-37Q-22-28-23 11l13 4Q-10-22 4-37z", NAVY)
        with s.at(-14, -12, turn=-142):
            s.rect(0, -4, 28, 8, YELLOW, 1)
            s.rect(24, -5.5, 7, 11, GOLD, 1.5)
    s.drum(-50, 44, 0, 7, 6, STONE)
    for turn in (0, 60, 120):
        with s.upright(-50, 44, 18), s.at(0, 0, turn=turn):
            s.ellipse(0, 0, 11, 4, None, NAVY, 1.1)
    s.dome(-50, 44, 17.5, 2.6, CORAL)
    shrubs(s, (4, 50), (54, 44), 5)
    people(s, (-24, 38), (-15, 54))


def letters(s):
    plot(s, (-30, -20, 30, 44), (-10, 44, 10, 65))
    lattice = {"frame": WOOD, "glass": CREAM, "pitch": 11, "trim": WOOD}
    with s.shadows():
        hall = storeys(s, -48, -54, 48, -24, 2, WHITE, floor=21, **lattice)
        door(s, 0, -24, colour=RED, shape=block)
        hip_roof(s, hall, 24, SLATE, 8, sweep=7)
        for x in (-20, 20, 42):
            s.put(lantern, x, -18, z=38)
        hip_roof(s, storeys(s, -54, -14, -32, 38, 1, WHITE, floor=22, **lattice), 14, SLATE, 5, sweep=5)
        s.put(tree, -4, 8, BLOSSOM, 2, scale=.9)
        s.put(rock, 12, 22)
        hip_roof(s, storeys(s, 32, -14, 54, 38, 1, WHITE, floor=22, **lattice), 14, SLATE, 5, sweep=5)
        for x0, x1 in ((-54, -14), (14, 54)):
            s.box(x0, 44, x1, 47, 0, 13, WHITE)
            s.box(x0 - 1, 43, x1 + 1, 48, 13, 15, SLATE)
        gate = s.box(-14, 43, 14, 48, 0, 24, WHITE)
        with s.front(0, 48):
            s.circle(0, 9.5, 9, lit(LEAF, -.25), STEEL, 1.6)
            s.path("M-6 2.5Q0-1 6 2.5L3 8h-5z", PAVING)
            s.path("".join(block(x, 5, 6, 5) for x in (-44, -28, 22, 38)), SLATE, STONE, 1)
        hip_roof(s, gate, 7, SLATE, 4, sweep=4)
    s.put(bamboo, -56, 57, scale=.9)
    s.put(bamboo, 60, -40)
    people(s, (-3, 59))


def engineering(s):
    plot(s, (-56, 24, 58, 64))
    with s.shadows():
        s.drum(-42, -48, 0, 98, 8, BRICK, upper=5.5, top=INK)
        s.drum(-42, -48, 82, 88, 6.4, WHITE, upper=6.1, top=BRICK)
        s.drum(-42, -48, 88, 98, 6, BRICK, upper=5.5, top=INK)
        storeys(s, -52, -38, 52, 22, 2, BRICK, floor=20, pitch=13, width=9, frame=CREAM)
        for x in range(-52, 52, 26):
            s.extrude("y", -38, 22, [(x, 40), (x + 26, 58), (x + 26, 40)], STEEL, cap=BRICK, ribs=12)
            with s.side(x + 26, 22, 40):
                s.rect(2, 3, 56, 13, SKY)
                s.stroke("".join(f"M{u} 3v13" for u in range(2, 60, 8)), SLATE, .8)
            s.wire([(x, 22, 40), (x + 26, 22, 58), (x + 26, -38, 58)], WHITE, 1.5)
        with s.front(26, 22):
            s.rect(-14, 0, 28, 19, SLATE, 0, YELLOW, 1.6)
            s.stroke("".join(f"M-12 {z}h24" for z in range(6, 19, 3)), STEEL, .8)
        s.box(44, 34, 54, 44, 0, 9, TEAL)
        s.drum(58, 14, 0, 10, 5, BLUE)
    for y, light in ((25, -.35), (26.5, -.35), (28, 0)):
        with s.front(-22, y, 27):
            s.path(gear(0, 0, 19, 10), lit(YELLOW, light))
            s.path(gear(-23, -13, 10, 7), lit(STEEL, light + .2))
    with s.front(-22, 28, 27):
        s.circle(0, 0, 9.5, None, GOLD, 1.6)
        s.path(disc(0, 0, 5) + disc(-23, -13, 3), SLATE)
    with s.upright(-34, 54):
        s.ellipse(0, 0, 7, 3.5, SLATE)
        s.stroke("M0-1L-5-14 8-21", ORANGE, 3.4)
        s.stroke("M13-23l-5 2 3 5", SLATE, 1.5)
        s.circle(-5, -14, 2.2, WHITE)
    people(s, (-6, 48), (15, 44))


def computing(s):
    plot(s, (-40, 26, 20, 64))
    with s.shadows():
        tower = curtain_wall(s, -34, -40, 14, 6, 0, 104, BLUE, SKY)
        z = flat_roof(s, tower, WHITE, STEEL)
        with s.front(-34, 6):
            bright = ((0, 3), (1, 7), (2, 5), (3, 3), (3, 7), (4, 6), (5, 4))
            s.path("".join(block(8 * column + .6, 11.55 * row + 1, 6.8, 9.8) for column, row in bright), "#b8f3ea")
        s.box(-26, -32, -10, -18, z, z + 7, WHITE)
        s.wire([(-18, -25, z + 7), (-18, -25, z + 24)], CORAL, 1.3)
        wing = curtain_wall(s, 14, -44, 52, 10, 0, 48, "#62aeb8")
        z = flat_roof(s, wing, WHITE, STEEL)
        lobby = storeys(s, -48, 6, 28, 30, 1, WHITE, floor=24, pitch=15, width=12, frame=SKY)
        flat_roof(s, lobby, WHITE, LAWN)
        door(s, -10, 30, width=14, colour=NAVY, shape=block)
    with s.front(-10, 30, 34):
        s.rect(-18, -8, 36, 17, NAVY, 2, WHITE, 1)
        s.stroke("M-8-4l-5 4.5 5 4.5M8-4l5 4.5-5 4.5M-2.5-5l5 11", "#8ff0d8", 1.8)
    with s.upright(35, -18, z):
        s.path("M-6 2L0-14 6 2z", SLATE)
        with s.at(1, -19, turn=32):
            s.path("M-17 0a17 12 0 0 0 34 0z", STEEL)
            s.ellipse(0, 0, 17, 6, WHITE)
            s.stroke("M-9 0L0-14 9 0", SLATE, .8)
            s.circle(0, -14, 2, CORAL)
    shrubs(s, (32, 46), (56, 28), 3, SKY)
    s.put(cypress, -54, 48, scale=.7)
    people(s, (-16, 46), (1, 54))


def agriculture(s):
    plot(s, (-12, 0, 0, 65))
    with s.shadows():
        s.drum(-46, -46, 0, 66, 14, CREAM)
        s.dome(-46, -46, 66, 15, TEAL, 12)
        barn = storeys(s, -54, -32, -14, 10, 2, "#c65a45", floor=18)
        gable_roof(s, barn, "y", 20, "#d9b565", "#c65a45")
        with s.front(-34, 10):
            s.rect(-9, 0, 18, 17, RED, 0, WHITE, 1.3)
            s.stroke("M-9 0L9 17M9 0L-9 17" + disc(0, 43, 3.5), WHITE, 1.1)
        curtain_wall(s, 2, -54, 54, 12, 0, 20, "#9fd3bf", floor=20)
        s.extrude("y", -54, 12, vault(2, 54, 20, 26, 10), "#b9e4dc", cap="#a9dccd", ribs=7, rib_colour=WHITE)
        s.wires([[(x, -54, z), (x, 12, z)] for x, z in vault(2, 54, 20, 26, 5)[2:]], WHITE, .8)
        with s.front(28, 12):
            s.path("".join(disc(x, 7 + x % 5, 6.5) for x in range(-18, 22, 9)), LEAF, opacity=.7)
            s.stroke(arch(-26, 0, 52, 46) + arch(-12, 0, 24, 32) + "M-26 20h52M0 32v14M-9 28l-9 10M9 28l9 10", WHITE, 1.2)
        door(s, 28, 12, width=9, colour=TEAL, shape=block)
    with s.floor():
        s.path(block(-58, 22, 42, 36) + block(5, 22, 53, 36), SOIL, lit(SOIL, -.2), 1.2)
    for y in range(27, 58, 9):
        stalks = [project(x, y) for x in range(-55, -17, 4)]
        s.stroke("".join(f"M{x:g} {v:g}v-6" for x, v in stalks), GOLD, .9)
        s.stroke("".join(f"M{x:g} {v - 6:g}l.6-3" for x, v in stalks), YELLOW, 2.4)
        for x in range(11, 56, 8):
            s.put(bush, x, y, CORAL if y % 2 else None, scale=.5)
    s.put(person, -6, 44, BLUE)
    s.drum(-6, 44, 14, 18, 5, YELLOW, upper=0)


def medicine(s):
    plot(s, (-12, 10, 14, 65))
    ward = {"floor": 16, "pitch": 11, "width": 7.5, "frame": MINT, "trim": TEAL}

    def cross(x, y, colour, size):
        s.path(block(x - size, y - size / 3, size * 2, size / 1.5) + block(x - size / 3, y - size, size / 1.5, size * 2), colour)

    with s.shadows():
        flat_roof(s, storeys(s, -56, -44, -20, 16, 3, WHITE, **ward), WHITE, MINT)
        core = storeys(s, -20, -48, 22, 4, 5, WHITE, **ward)
        z = flat_roof(s, core, TEAL, STEEL)
        with s.floor(z):
            s.stroke(disc(1, -22, 15) + "M-4-29v14M6-29v14M-4-22H6", WHITE, 1.8)
        with s.front(1, 4, 64):
            s.rect(-13, -13, 26, 26, TEAL, 5)
            cross(0, 0, WHITE, 9.5)
        door(s, 1, 4, width=16, colour=GLASS, shape=block)
        columns(s, (-12, 14), 20, 0, 17, radius=1.5)
        s.box(-15, 4, 17, 22, 17, 20, TEAL)
        flat_roof(s, storeys(s, 22, -44, 56, 16, 3, WHITE, **ward), WHITE, MINT)
        s.box(32, -30, 46, -16, 51, 57, STEEL)
    for x, y, herb in ((-56, 28, PLUM), (-34, 28, YELLOW), (-56, 46, WHITE), (-34, 46, PINK), (22, 30, PLUM), (42, 30, CORAL)):
        s.box(x, y, x + 17, y + 13, 0, 3, WOOD, top=SOIL)
        s.put(bush, x + 5, y + 7, herb, z=3, scale=.6)
        s.put(bush, x + 12, y + 7, herb, z=3, scale=.6)
    s.put(person, -2, 40, WHITE)
    s.put(person, 6, 52, MINT)


def marine(s):
    plot(s, (-56, 14, 58, 28), fill="#eddfb4")
    with s.floor():
        s.rect(-58, 31, 112, 29, WATER, 12, WHITE, 1.4)
    with s.shadows():
        storeys(s, -54, -44, 22, 12, 1, WHITE, floor=20, shape=lambda x, y, w, h: disc(x + w / 2, y + h / 2, w / 2),
                pitch=15, width=9, frame=NAVY)
        wave = [(x, 41 + 8 * math.sin((x + 60) / 7.2) - x * .06) for x in range(-57, 27, 3)]
        with s.side(22, 12):
            s.rect(0, 20, 56, 16, GLASS)
        with s.front(0, 12):
            s.polygon([(-54, 20), *wave[1:-1], (22, 20)], SKY)
            s.stroke("".join(f"M{x} 20V{z:.1f}" for x, z in wave[1:-1:2]), WHITE, .8)
        s.extrude("y", -47, 15, wave, BLUE)
        s.wire([(x, 15, z) for x, z in wave], WHITE, 2.6)
        door(s, -16, 12, colour=NAVY)
        s.drum(42, -14, 0, 6, 21, STONE)
        for i in range(5):
            s.drum(42, -14, 6 + i * 17, 23 + i * 17, 16 - i * 1.2, CORAL if i % 2 else WHITE, upper=14.8 - i * 1.2)
        s.drum(42, -14, 90, 94, 15, NAVY)
        s.drum(42, -14, 94, 109, 8, YELLOW)
        s.drum(42, -14, 108, 123, 12, RED, upper=0)
    with s.upright(42, -14):
        s.path("M0-101L-62-117v24z", s.across((LAMPLIGHT, 0), (LAMPLIGHT, .85)))
        s.stroke("M-14-99a14 7 0 0 0 28 0M-14-99v5M14-99v5M-6-93v5M6-93v5", WHITE, .9)
        s.stroke("M-3-2v-4M-3-38v-3M-2-71v-3", NAVY, 4)
    s.box(-6, 26, 6, 48, 0, 2, WOOD)
    s.put(boat, -32, 47, RED, scale=.9)
    with s.upright(-32, 47, 4):
        s.path("M0-28Q11-14 12-2L0-3zM-2-24L-11-5l9 1z", WHITE)
        s.stroke("M-1 1v-30", BARK, 1)
    s.put(rock, 58, 8)
    people(s, (0, 40), (19, 22))


def business(s):
    plot(s, (-24, 26, 24, 65))
    with s.shadows():
        for half, z, floors in ((46, 0, 2), (33, 37, 2), (20, 74, 1)):
            tier = storeys(s, -half, -half - 8, half, half - 14, floors, SAND, z=z, floor=17, pitch=9, width=5,
                           frame=CREAM, glass=NAVY, trim=GOLD)
            deck = flat_roof(s, tier, YELLOW, "#c9bda3")
            for x in (-half + 6, half - 6) if half > 20 else ():
                s.put(bush, x, half - 20, None, z=deck, scale=.7)
        door(s, 0, 32, 3, 16, 16, NAVY, block)
        s.box(-15, 32, 15, 41, 21, 24, GOLD)
        columns(s, (-13, 13), 39, 0, 20, YELLOW, 1.5)
        steps(s, 0, 32, 22, 3, tread=4)
    with s.upright(0, -11, 94):
        s.ellipse(0, 0, 10, 4.5, NAVY)
        s.ellipse(3, -19, 17, 19, lit(GOLD, -.25))
        s.ellipse(0, -19, 17, 19, s.ball(YELLOW))
        s.ellipse(0, -19, 13.5, 15.5, None, GOLD, 1.3)
        s.rect(-5, -24.5, 10, 11, BARK, .5, GOLD, 1.6)
        s.path(star(-15, -35, 6, 1.4, 4), WHITE)
    for i, colour in enumerate((MINT, TEAL, JADE)):
        s.box(-54 + i * 8, 50, -48 + i * 8, 56, 0, 7 + i * 6, colour)
    shrubs(s, (57, -48), (57, 40), 7, YELLOW)
    people(s, (-9, 54), (12, 56))


def law(s):
    plot(s, (-38, 40, 38, 65))
    marble = "#efe9dc"
    with s.shadows():
        s.box(-46, -56, 46, 38, 0, 9, STONE)
        hall = storeys(s, -40, -52, 40, 16, 2, marble, z=9, floor=21, pitch=13)
        with s.front(-40, 16, 9):
            s.rect(0, 0, 80, 42, SHADOW, opacity=.3)
        door(s, 0, 16, 9, 14, 22, BARK, block)
        columns(s, (-36, -22, -8, 8, 22, 36), 32, 9, 50, radius=3.8)
        lintel = s.box(-42, -54, 42, 35, 49, 56, WHITE)
        with s.front(-42, 35, 51):
            s.stroke("M2 1h80", STEEL, 2, dash="2 2")
        gable_roof(s, lintel, "y", 21, "#7d5a66", marble, 2)
        with s.front(0, 35, 57):
            s.path("M-29 1H29L0 15z", STONE)
            s.circle(0, 6.5, 4, GOLD)
        steps(s, 0, 38, 66, 9, 5)
    with s.upright(0, 12, 78, 1.25):
        s.stroke("M0 0v-27M-15-22Q0-27 15-22M-4 0h8", lit(GOLD, -.2), 3)
        s.stroke("M0 0v-27M-15-22Q0-27 15-22M-4 0h8", YELLOW, 1.8)
        s.stroke("M-21-10l6-12 6 12M9-10l6-12 6 12", YELLOW, .8)
        s.path("M-22-10a7 5 0 0 0 14 0zM8-10a7 5 0 0 0 14 0z" + disc(0, -28, 2.4), YELLOW, GOLD, .6)
    for x, y in ((-55, 50), (57, -40), (57, -10), (57, 20)):
        s.put(cypress, x, y, scale=.8)
    people(s, (-18, 59), (9, 60))


def languages(s):
    plot(s, (-22, -6, 58, 62))
    wall = "#f5d9a8"
    with s.shadows():
        hip_roof(s, storeys(s, -54, -54, 54, -22, 3, wall, floor=19, shape=arch), 17, TILE)
        hip_roof(s, storeys(s, -54, -22, -26, 48, 2, wall, floor=19, shape=arch), 14, TILE)
        door(s, -40, 48, colour=TEAL)
        arcade = s.box(-26, -22, 54, -9, 0, 22, CREAM, top=BRICK)
        for length in s.walls(arcade):
            s.path("".join(arch(x + 2, 0, 9, 17) for x in range(0, int(length) - 10, 13)), "#8a6655", WHITE, 1)
        for i, colour in enumerate((BLUE, YELLOW, CORAL, TEAL, PLUM)):
            s.put(flag, -8 + i * 15, -10, colour, 26, z=22, scale=.7)
        s.drum(16, 28, 0, 4, 24, WHITE, top=WATER)
        s.drum(16, 28, 4, 13, 8, STONE, upper=4)
    with s.upright(16, 28, 34):
        s.circle(0, 0, 20, s.ball(BLUE))
        s.path("M-15-11q6-8 13-6l-2 6-5 2 1 5 6 3-1 8-4 7-3-9-1-6-6-3zM4-13l6-2q8 6 8 14l-5-2-2 10-4 3-2-10-4-4 4-3z", LAWN)
        s.stroke("M-20 0Q0 9 20 0M0-20Q-12 0 0 20", WHITE, .5, opacity=.6)
        s.stroke("M10-22A24 24 0 0 1-10 22", GOLD, 2.4)
    people(s, (-12, 50), (-5, 56), (48, 14))


def education(s):
    plot(s, (-12, 12, 12, 65))
    wall = "#f6dc8e"
    with s.shadows():
        house = storeys(s, -54, -42, 54, 0, 2, wall, floor=20, pitch=13, width=8)
        gable_roof(s, house, "x", 20, RED, wall)
        porch = storeys(s, -17, -4, 17, 14, 2, WHITE, floor=22, shape=arch, frame=RED)
        s.box(-10, -26, 10, -6, 52, 68, WHITE)
        gable_roof(s, porch, "y", 15, RED, WHITE)
        with s.front(0, 14, 48):
            clock(s, 0, 0, 5)
        door(s, 0, 14, 3, colour=JADE)
        steps(s, 0, 14, 22, 3)
        s.wires([[(x, y, 68), (x, y, 100)] for x, y in ((9, -25), (-9, -7))], WHITE, 2.4)
        with s.upright(0, -16, 72, 1.3):
            s.path("M-8 0Q-5-3-5-9a5 5 0 0 1 10 0Q5-3 8 0z" + disc(0, 1, 1.8), s.rounded(GOLD))
        hip_roof(s, Box(-9, -25, 9, -7, 0, 101), 17, RED, 3)
    with s.front(-54, 46):
        s.stroke("M3 0v10M29 0v10", WOOD, 1.6)
        s.rect(0, 6, 32, 17, JADE, 1, WOOD, 1.5)
        s.text("1+1", 16, 14.5, 12, WHITE, "Sans")
    with s.front(24, 34):
        s.stroke("M-2 0L2 22H28L32 0", BLUE, 1.7)
        s.stroke("M7 22V6M13 22V6M18 22V6M24 22V6", SLATE, .5)
        s.stroke("M7 6h6M18 6h6", CORAL, 2)
    s.put(tree, 58, 10, GREEN, 1, scale=.65)
    for x, y, shirt in ((-44, 59, CORAL), (-32, 60, BLUE), (-21, 58, YELLOW)):
        s.put(person, x, y, shirt, scale=.75)
    people(s, (2, 44))


def fine_arts(s):
    plot(s, (-56, 20, 16, 64))
    with s.shadows():
        studio = s.box(-52, -50, 6, 12, 0, 58, WHITE)
        with s.front(-52, 12):
            s.path("M4 54V30Q18 22 28 36T54 34V54z", YELLOW)
            s.path(disc(16, 40, 9), CORAL)
            s.path("M4 20Q20 40 34 28T54 40V20z", TEAL)
            s.path(disc(43, 46, 4), NAVY)
            windows(s, 58, 4, 11, 18, 12, frame=INK)
        with s.side(6, 12):
            windows(s, 62, 38, 14, 14, 10, frame=INK)
        door(s, -23, 12, colour=CORAL, shape=block)
        z = flat_roof(s, studio, WHITE, STONE)
        for y in (-46, -27, -8):
            s.extrude("x", -47, 1, [(y, z), (y + 2, z + 14), (y + 16, z)], SKY, cap=CORAL, ribs=6, rib_colour=WHITE)
        annex = storeys(s, 6, -42, 54, 18, 1, "#ef9f83", floor=30, pitch=14, width=10, frame=WHITE)
        flat_roof(s, annex, WHITE, STONE)
        hip_roof(s, Box(16, -26, 44, 2, 0, 33), 20, SKY, 0, ridge=WHITE)
        s.box(28, 34, 44, 50, 0, 5, WHITE)
    with s.upright(36, 42, 5):
        s.stroke("M-3-1C-20-16 14-22 7-34S-16-26-3-15S12-2 3-1", RED, 4.5)
        s.circle(0, -27, 3.2, s.ball(YELLOW))
    with s.front(-44, 48):
        s.stroke("M-6 0L0 23 6 0", WOOD, 1.3)
        s.rect(-7, 8, 14, 11, WHITE, 0, WOOD, .6)
        s.path("M-6 9l4 6 3-4 2 2 3-4z", TEAL)
    s.put(tree, 59, -52, MAPLE, 2, scale=.65)
    people(s, (-36, 57), (-9, 44))


def music(s):
    plot(s, (-50, 14, 50, 64))
    with s.shadows():
        flat_roof(s, storeys(s, -50, -56, 50, -30, 2, "#d9c6e0", floor=20, shape=arch), WHITE, PLUM)
        s.box(-52, -30, 52, 22, 0, 6, WOOD, top=SAND)
        for y, half, rise in ((-30, 36, 46), (-16, 42, 56), (-2, 48, 66)):
            s.extrude("y", y, y + 14, vault(-half, half, 6, rise, 20), WHITE, cap=WHITE)
            s.wire([(x, y + 14, z) for x, z in vault(-half, half, 6, rise, 20)], GOLD, 1.2)
        with s.front(0, 12, 6):
            for i, colour in enumerate((PLUM, "#b9709a", CORAL, "#f2a868", LAMPLIGHT)):
                s.polygon(vault(-43 + i * 7, 43 - i * 7, 0, 60 - i * 9.5, 20), colour)
        with s.upright(0, 17, 6):
            s.stroke("M-9 0v-7M9 2v-8M2 4v-8M6-9v-8", INK, 1.3)
            s.path("M-11-11L4-13q9 1 7 8L2-3-11-7zM-8-12L8-23 5-13z", INK)
            s.stroke("M-10-8L0-4.5", WHITE, 1.6)
        s.put(person, -16, 21, WHITE, z=6)
        s.box(-45, 26, 45, 50, 0, 2, WHITE, top=WHITE)
    with s.floor(2):
        s.stroke("".join(f"M{x} 26v24" for x in range(-36, 45, 9)), SLATE, .6)
        s.path("".join(block(-38.5 + i * 9, 26, 5, 14) for i in (0, 1, 3, 4, 5, 7, 8)), INK)
    with s.upright(0, 4, 77):
        s.stroke("M0 0v-24l17-4v23", YELLOW, 2.2)
        s.path("M0-25l17-4v6L0-19z" + disc(-4, 0, 5) + disc(13, -5, 5), YELLOW)
    shrubs(s, (59, -46), (59, 30), 6, PINK)
    people(s, (-24, 59), (-7, 59))


def athletics(s):
    plot(s)
    with s.floor():
        s.rect(-56, 17, 104, 43, CORAL, 2)
        s.rect(-52, 20, 96, 37, TEAL, 0, WHITE, .9)
        s.stroke("M-4 20v37" + disc(-4, 38.5, 7) + "M-52 24h8a14 14.5 0 0 1 0 29h-8M44 24h-8a14 14.5 0 0 0 0 29h8", WHITE, .9)
    with s.shadows():
        storeys(s, -52, -54, 50, 6, 1, CREAM, floor=28, pitch=14, width=9, frame=NAVY)
        s.extrude("x", -54, 52, vault(-57, 9, 28, 32, 14), ORANGE, cap=WHITE, ribs=8, rib_colour=CREAM)
        with s.side(52, -24, 28):
            s.polygon(vault(-28, 28, 2, 26), GLASS)
            s.stroke("M-18 2v20M18 2v20M-27 11h54M0 2v26", WHITE, .9)
            s.circle(0, 14, 9.5, "#ffa851", WHITE, 1.2)
            s.stroke("M-9 14H9M0 5v18M-6 7q5 7 0 14M6 7q-5 7 0 14", BARK, .7)
        s.box(-16, 6, 14, 12, 0, 22, NAVY)
        door(s, -1, 12, width=16, colour=SKY, shape=block)
    for x in (-44, -4, 36):
        s.put(flag, x, -24, BLUE, 22, z=60, scale=.8)
    people(s, (-26, 40), (-11, 48), (14, 34))
    s.dome(-20, 42, 17, 2.2, ORANGE)
    for x, reach in ((-53, 3), (45, -3)):
        with s.side(x, 38):
            s.stroke("M0 0v20", SLATE, 1.4)
            s.rect(-6, 18, 12, 9, WHITE, .5, RED, .6)
        s.ellipse(*project(x + reach, 38, 19), 3, 1.5, None, RED, .9)


# In the order of the `icon` column of build_item, from 1.
COLLEGES = (science, letters, engineering, computing, agriculture, medicine, marine, business, law, languages,
            education, fine_arts, music, athletics)
