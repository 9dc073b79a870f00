"""The buildings every campus has, and a college site before its college stands."""

from ..drawing.architecture import (
    awning, clock, columns, curtain_wall, door, flat_roof, gable_roof, hip_roof, plaque, steps, storeys,
)
from ..drawing.iso import Box, project
from ..drawing.palette import (
    BARK, BLUE, BRICK, CORAL, CREAM, GLASS, GOLD, INK, JADE, LAMPLIGHT, LAWN, LEAF, MINT, NAVY, ORANGE, PAPER, PAVING, PINK,
    PLUM, RED, SAND, SKY, SLATE, SOIL, STEEL, STONE, TEAL, TILE, WATER, WHITE, WOOD, YELLOW, lit,
)
from ..drawing.props import BLOSSOM, SHIRTS, balloon, bicycle, bush, cypress, flag, flowers, lantern, parasol, person, steam, tree
from ..drawing.shapes import arch, block, disc, polar, polyline, star
from .plot import people, plot, shrubs


def canteen(s):
    plot(s, (-58, 16, 58, 64))
    with s.shadows():
        hall = storeys(s, -52, -50, 46, 2, 2, CREAM, floor=21, pitch=15, width=10, frame=WOOD, glass=LAMPLIGHT)
        hip_roof(s, hall, 27, ORANGE, 7, sweep=5)
        s.box(24, -36, 32, -28, 60, 80, BRICK, top=BARK)
        s.put(steam, 28, -32, z=80)
        porch = storeys(s, -46, 2, 40, 22, 1, CREAM, floor=21, pitch=14, width=10, frame=WOOD, glass=LAMPLIGHT)
        z = flat_roof(s, porch, WOOD, SAND)
        door(s, -3, 22, width=14, colour=RED, shape=block)
        awning(s, -44, -14, 22, 19, RED)
        awning(s, 8, 38, 22, 19, RED)
    with s.upright(-2, 14, z):
        s.stroke("M2-18L22-36M5-17L25-31", BARK, 1.8)
        s.path("M-14-17a14 10 0 0 1 28 0z", WHITE)
        s.path("M-17-18Q0-12 17-18Q16-5 7-2v3H-7v-3Q-16-5-17-18", s.rounded(RED))
        s.stroke("M-13-11Q0-5 13-11", YELLOW, 1.4, dash="3 2")
        s.stroke("M-7-29q-3-3 0-6t0-6M1-31q-3-3 0-6t0-6", WHITE, 1.6)
    for x, y, colour in ((-44, 50, ORANGE), (52, 36, TEAL), (24, 50, YELLOW)):
        s.put(parasol, x, y, colour)
    people(s, (-4, 32), (-7, 41), (-5, 50), (-24, 56))
    shrubs(s, (57, -48), (57, 4), 5)


def dormitory(s):
    plot(s, (-16, -14, 12, 65), (12, 36, 58, 56))
    with s.shadows():
        back = storeys(s, -54, -54, 52, -18, 4, "#f1c9a5", floor=17, pitch=13)
        hip_roof(s, back, 18, TILE)
        for z in (17, 34, 51):
            s.box(-12, -18, 48, -13, z, z + 5, WHITE)
            with s.front(-10, -13, z + 12):
                s.stroke("M0 0h56", BARK, .4)
                for i in range(6):
                    s.path(f"M{3 + i * 9 + z % 3} 0h6v-2h-1v-4h-4v4h-1z", SHIRTS[(i + z) % 6])
        door(s, 0, -18, height=13, colour=TEAL, shape=block)
        wing = storeys(s, -54, -18, -20, 44, 3, BRICK, floor=17, pitch=11, width=5.5)
        gable_roof(s, wing, "y", 16, TILE, BRICK)
        with s.front(-37, 44, 56):
            s.circle(0, 0, 3.4, GLASS, WHITE)
        door(s, -37, 44, width=10, height=12, colour=TEAL)
        steps(s, -37, 44, 16, 2, 2)
    with s.front(20, 18):
        s.stroke("M0 0v17h36V0", WOOD, 1.1)
        for x, colour in ((3, PINK), (14, WHITE), (25, BLUE)):
            s.rect(x, 6, 9, 11.5, colour, 1)
    for i, colour in enumerate((RED, BLUE, JADE, ORANGE)):
        s.put(bicycle, 22 + i * 9, 46, colour, flip=True)
    s.put(tree, 58, -2, BLOSSOM, 1, scale=.7)
    people(s, (-2, 14), (3, 42), (-7, 56))


def library(s):
    plot(s, (-22, 30, 22, 65))
    with s.shadows():
        s.box(-54, -52, 54, 40, 0, 8, STONE)
        hall = storeys(s, -46, -44, 46, 28, 2, CREAM, z=8, floor=19, shape=arch, frame=RED)
        door(s, 0, 28, 8, 15, 17, RED)
        columns(s, (-44, -28, -12, 12, 28, 44), 33, 8, 46, RED, 2)
        hip_roof(s, hall, 13, TEAL, 11, sweep=6, inset=24, ridge=YELLOW)
        upper = storeys(s, -33, -31, 33, 15, 1, RED, z=59, floor=22, pitch=9, frame=YELLOW, glass=JADE)
        hip_roof(s, upper, 30, TEAL, 11, sweep=7, ridge=YELLOW)
        steps(s, 0, 40, 34, 8, 5)
        for x0, x1 in ((-54, -18), (18, 54)):
            s.wires([[(x0, 40, 13), (x1, 40, 13)]] + [[(x, 40, 8), (x, 40, 14)] for x in range(x0, x1 + 1, 6)], WHITE, 1.2)
        s.wires([[(54, -52, 13), (54, 40, 13)]] + [[(54, y, 8), (54, y, 14)] for y in range(-50, 40, 6)], STONE, 1.2)
        s.box(-50, 50, -30, 58, 0, 5, STONE)
    with s.front(-40, 54, 5):
        s.path("M0-1L-14 1v15h28V1z", RED)
        s.path("M0 1Q-6 4-12 3v15Q-5 19 0 16Q5 19 12 18V3Q6 4 0 1", WHITE)
        s.stroke("M0 1v15M-9 14h6M-9 11h6M-9 8h6M3 14h6M3 11h6M3 8h6", STEEL, .7)
    shrubs(s, (30, 54), (56, 54), 3, PINK)
    people(s, (-8, 60), (9, 61))


def stadium(s):
    plot(s, fill=PAVING)

    def mast(x, y):
        with s.upright(x, y):
            s.stroke("M0 0v-62", SLATE, 1.6)
            s.rect(-7, -70, 14, 9, SLATE, 1.5)
            s.path("".join(disc(dx, dy, 1.5) for dx in (-4, 0, 4) for dy in (-67.5, -63.5)), LAMPLIGHT)

    mast(-57, -20)
    mast(-20, -57)
    with s.shadows():
        s.drum(0, 0, 0, 26, 84, WHITE, upper=91)
    for angle in range(14, 170, 11):
        (x, y), (x2, _) = polar(0, 0, 84, angle, .5), polar(0, 0, 84, angle + 6.5, .5)
        y2 = polar(0, 0, 84, angle + 6.5, .5)[1]
        s.path(f"M{x:.1f} {y - 1:.1f}v-11Q{(x + x2) / 2:.1f} {(y + y2) / 2 - 20:.1f} {x2:.1f} {y2 - 12:.1f}v11z", NAVY)
    s.stroke("M-89-21A89 44.5 0 0 0 89-21", CORAL, 2.4)
    for i in range(6):
        s.ellipse(0, -26 + i * 1.5, 86 - i * 3.8, 43 - i * 2.3, lit(BLUE, .25 if i % 2 else -.05))
    s.stroke("".join(polyline([polar(0, -26, 86, a, .5), polar(0, -18, 64, a, .46)]) for a in range(0, 360, 24)), WHITE, 1)
    for i, colour in enumerate((YELLOW, WHITE, CORAL)):
        s.path("".join(disc(*polar(0, -23, 70 + (a * 7) % 13, a, .49), 1.2) for a in range(165 + i * 3, 380, 10)), colour)
    s.ellipse(0, -17, 64, 29.5, "#d66f55")
    for r in (60, 56):
        s.ellipse(0, -17, r, r * .45, None, WHITE, .5)
    s.ellipse(0, -17, 52, 23, "#6db562")
    with s.floor(17):
        s.path("".join(block(-18, y, 36, 6.5) for y in (-26, -13, 0, 13)), "#82c471")
        s.stroke(block(-18, -26, 36, 52) + "M-18 0h36" + disc(0, 0, 6) + block(-8, -26, 16, 8) + block(-8, 18, 16, 8), WHITE, .7)
    for angle in range(200, 340, 20):
        a, b = polar(0, -27, 92, angle, .5), polar(0, -27, 92, angle + 20, .5)
        tip = polar(0, -52, 76, angle + 10, .5)
        s.polygon([a, b, (b[0], b[1] - 10), tip, (a[0], a[1] - 10)], WHITE if angle % 40 else CREAM, STONE, .5)
        s.stamp(flag, *tip, SHIRTS[angle // 20 % 2], 26, scale=.5)
    s.box(-14, 54, 14, 63, 0, 17, CORAL)
    door(s, 0, 63, width=14, height=12, colour=NAVY)
    mast(-54, 52)
    mast(52, -54)
    people(s, (-28, 62), (56, 40), (28, 60))


def admin(s):
    plot(s, (-18, 14, 18, 65), (-58, 22, 58, 36))
    with s.shadows():
        main = storeys(s, -56, -40, 56, 6, 3, BRICK, floor=17, pitch=11, width=5.5)
        hip_roof(s, main, 20, SLATE)
        tower = storeys(s, -15, -8, 15, 18, 4, CREAM, floor=19, shape=arch)
        s.box(*tower.grown(2), 76, 79, WHITE)
        head = s.box(*tower.grown(-1), 79, 108, CREAM)
        for length in s.walls(head):
            clock(s, length / 2, 10, 8)
        hip_roof(s, head._replace(y0=-9, y1=19), 24, RED, 3, sweep=5)
        door(s, 0, 18, 4, colour=RED)
        s.box(-17, 18, 17, 31, 0, 4, STONE)
        columns(s, (-14, 14), 29, 4, 22)
        flat_roof(s, s.box(-16, 18, 16, 31, 21, 22, WHITE))
        steps(s, 0, 31, 28, 4)
    shrubs(s, (-54, 14), (-26, 14), 4, CORAL)
    shrubs(s, (26, 14), (54, 14), 4, CORAL)
    for x, colour in ((-50, GOLD), (-34, JADE)):
        s.put(flag, x, 50, colour)
    s.put(cypress, 58, 30, scale=.8)
    s.put(flowers, 36, 50, CORAL)
    people(s, (-6, 50), (7, 56))


def service(s):
    plot(s, (-58, 24, 60, 64))
    with s.shadows():
        main = storeys(s, -50, -50, 16, 18, 3, WHITE, floor=19, pitch=15, width=10, frame=SKY, trim=BLUE)
        hip_roof(s, main, 20, BLUE, 5)
        shop = curtain_wall(s, 16, -36, 52, 22, 0, 24, floor=24)
        z = flat_roof(s, shop, YELLOW, LAWN)
        s.put(bush, 40, -24, PINK, z=z)
        s.put(parasol, 36, 4, CORAL, z=z, scale=.85)
        door(s, -17, 18, width=16, colour=GLASS, shape=block)
        awning(s, -48, 14, 18, 20, BLUE)
        with s.front(-17, 19, 40):
            s.circle(0, 0, 12, WHITE, GOLD, 1.8)
            s.path("M0-7C-13 2-5 11 0 4C5 11 13 2 0-7", CORAL)
        s.drum(-48, 44, 0, 13, 4, JADE)
        s.dome(-48, 44, 13, 4.6, JADE, 3.5)
        s.box(-36, 44, -28, 52, 0, 6, SAND)
        s.box(-35, 45, -29, 51, 6, 11, lit(SOIL, .3))
        van = s.box(22, 38, 44, 50, 3, 17, WHITE)
        s.box(44, 38, 53, 50, 3, 13, ORANGE)
    with s.front(van.x0, 50):
        s.rect(0, 8, 22, 3, ORANGE)
        s.rect(24, 8, 5.5, 4, SKY)
        s.path(disc(6, 3, 3) + disc(25, 3, 3), INK)
    people(s, (-12, 40), (3, 50))


def clubs(s):
    plot(s, (-26, 6, 10, 65))
    with s.shadows():
        tower = storeys(s, -54, -50, -16, -12, 4, "#f6d58a", floor=17, shape=arch, pitch=11)
        hip_roof(s, tower, 26, CORAL)
        s.put(flag, -35, -31, TEAL, 16, z=95)
        hall = storeys(s, -16, -50, 52, -2, 2, "#f3d3cf", floor=20, pitch=13, width=8)
        gable_roof(s, hall, "x", 22, PLUM, "#f3d3cf")
        with s.side(52, -26, 47), s.at(0, 0, turn=180):
            s.path(star(0, 0, 7, 3), YELLOW)
        front = storeys(s, -52, -12, -8, 22, 1, MINT, floor=26, shape=arch, pitch=13, width=8)
        z = flat_roof(s, front, WHITE, SAND)
        door(s, -30, 22, height=18, colour=CORAL)
        for x, y, colour in ((-44, 8, CORAL), (-36, 6, YELLOW), (-38, 16, BLUE)):
            s.put(balloon, x, y, colour, z=z)
        s.drum(32, 28, 0, 6, 30, WOOD, top=SAND)
    for x, y, shirt in ((24, 30, CORAL), (36, 20, PLUM), (38, 34, TEAL)):
        s.put(person, x, y, shirt, z=6)
    for start, end in (((-8, 22, 29), (58, 8, 32)), ((-52, 22, 29), (-40, 58, 26))):
        s.wire([end, (*end[:2], 0)], WOOD, 1.2)
        (ax, ay), (bx, by) = project(*start), project(*end)
        line = [(ax + (bx - ax) * i / 10, ay + (by - ay) * i / 10 + i * (10 - i) * .2) for i in range(11)]
        s.line(line, WHITE, .6)
        for i, (x, y) in enumerate(line[1:-1]):
            s.polygon([(x - 2.4, y), (x + 2.4, y), (x, y + 6)], SHIRTS[i % 6])
    people(s, (-4, 44), (4, 54), (-16, 52))


def museum(s):
    plot(s, (-20, 28, 20, 65))
    with s.shadows():
        s.box(-54, -48, 52, 34, 0, 6, STONE)
        hall = storeys(s, -48, -42, 46, 16, 1, "#efdcb8", z=6, floor=34, pitch=15, width=7, shape=arch)
        z = flat_roof(s, hall, WHITE, "#c7b79b")
        lantern_room = storeys(s, -24, -36, 22, 10, 1, RED, z=z, floor=18, pitch=8, width=5, frame=YELLOW, glass=JADE)
        hip_roof(s, lantern_room, 30, "#e6ae3e", 9, sweep=6)
        door(s, 0, 16, 6, 14, 20, RED)
        columns(s, (-20, -10, 10, 20), 30, 6, 32, RED, 2)
        hip_roof(s, Box(-21, 18, 21, 30, 0, 32), 11, "#e6ae3e", 5, sweep=4)
        steps(s, 0, 34, 32, 6, 4)
        s.box(-48, 46, -34, 60, 0, 6, STONE)
    with s.upright(-41, 53, 6):
        s.stroke("M-5 1l1-8M5 1l-1-8M0 3v-9M-7-16v-5h3v4M7-16v-5h-3v4", JADE, 1.8)
        s.path("M-9-16H9Q10-4 0-4T-9-16", s.rounded(TEAL))
        s.ellipse(0, -16, 9, 3, JADE, MINT, .8)
    shrubs(s, (28, 48), (54, 48), 3, YELLOW)
    s.put(cypress, 59, -30, scale=.8)
    s.put(cypress, 59, -4, scale=.8)
    people(s, (-6, 56), (11, 58))


def statue(s):
    s.ellipse(0, 2, 66, 33, lit(STONE, -.15))
    s.ellipse(0, 0, 66, 33, LEAF, WHITE, 2.5)
    for i, colour in enumerate((CORAL, YELLOW, PINK)):
        s.path("".join(disc(*polar(0, -1, 55 + (a * 5) % 7, a, .5), 2.1) for a in range(i * 5, 360, 13)), colour)
    with s.shadows():
        s.drum(0, 0, 0, 6, 48, STONE, top=WHITE)
    s.ellipse(0, -6, 43, 21, s.down(lit(WATER, -.15), lit(WATER, .25)))
    s.ellipse(0, -5, 31, 15, None, WHITE, .8, opacity=.6)
    s.box(-13, -13, 13, 13, 6, 12, STONE)
    s.box(-9, -9, 9, 9, 12, 36, CREAM)
    s.box(-11, -11, 11, 11, 36, 39, WHITE)
    with s.front(0, 9, 24):
        s.rect(-6, -7, 12, 14, JADE, 1, GOLD, .6)
        s.text("杏", 0, 0, 9, YELLOW)
    s.stroke("M-36-6q5-26 14-5M36-6q-5-26-14-5M-18 8q2-22 8-6M18 8q-2-22-8-6", WHITE, 1.3, opacity=.85)
    with s.upright(0, 0, 39, 1.15):
        bronze = "#b98a42"
        s.path("M-9 1Q-6-16-8-33Q-7-38 0-39Q7-38 8-33Q7-16 11 0Q0 5-9 1", s.rounded(bronze))
        s.stroke("M-3-14l-1 15M4-14l2 15", lit(bronze, -.3), .7)
        s.stroke("M-7-34q-7 8-4 12", lit(bronze, .15), 4.4)
        s.stroke("M7-34q6 13-4 13", lit(bronze, -.2), 4.4)
        s.path("M-13-32l8 3 8-2v9l-8 2-8-3z", YELLOW, lit(bronze, -.3), .6)
        s.stroke("M-5-29v9", lit(bronze, -.3), .6)
        s.circle(0, -44, 5.4, s.ball(bronze))
        s.path("M-4-42q3 2 6 0l-3 8z", lit(bronze, .35))
        s.path("M-5-46a5.5 5.5 0 0 1 10.5 3l-3-4z", lit(bronze, -.3))
    people(s, (-18, 56), (56, -12))


def street(s):
    plot(s, fill=PAVING)
    shops = ((-58, CREAM, SLATE, RED, "茶", 2), (-20, "#f2c6a6", TILE, TEAL, "果", 3), (18, MINT, NAVY, ORANGE, "店", 2))
    with s.shadows():
        for x, wall, roof, canvas, sign, floors in shops:
            shop = storeys(s, x, -50, x + 37, 2, floors, wall, floor=20, pitch=11, frame=WOOD, glass=LAMPLIGHT)
            gable_roof(s, shop, "y", 16, roof, wall, 1.5)
            door(s, x + 18, 2, width=9, height=12, shape=block)
            awning(s, x + 2, x + 35, 2, 21, canvas, 9)
            plaque(s, sign, x + 18, 2, shop.z1 + 1, 10, canvas, WHITE)
            s.put(lantern, x + 1, 6, z=36)
        for x, colour in ((-54, YELLOW), (-14, CORAL)):
            s.box(x, 40, x + 20, 50, 0, 8, WOOD)
            for i, fruit in enumerate((ORANGE, LEAF, RED)):
                s.dome(x + 4 + i * 6, 46, 8, 3.2, fruit)
            s.wires([[(at, 50, 0), (at, 50, 20)] for at in (x, x + 20)], BARK, .9)
            awning(s, x - 2, x + 22, 38, 25, colour, 12)
    s.put(parasol, 46, 30, TEAL)
    people(s, (12, 22), (21, 30), (-24, 58), (-43, 60), (20, 52))


def site_empty(s):
    plot(s, fill="#e6d6a4")
    with s.floor():
        s.path("".join(block(x, -50, 10, 100) for x in range(-50, 50, 20)), "#ecdfb4")
        s.rect(-50, -50, 100, 100, None, 4, WHITE, 1.8, dash="7 5")
        s.path("M-61 20q14 4 8 18t10 23H-54q-7 0-7-7zM61-30q-12-2-10-14T30-61H54q7 0 7 7zM20 61q8-12 22-8t19-12V54q0 7-7 7z",
               LAWN)
    for x, y in ((-50, -50), (50, -50), (-50, 50), (50, 50)):
        s.put(flag, x, y, CORAL, 24, scale=.6)
    for x, y, colour in ((-30, -12, WHITE), (30, -22, YELLOW), (6, 36, WHITE)):
        s.put(flowers, x, y, colour, scale=.8)
    with s.shadows():
        for y, z in ((-42, 0), (-37, 0), (-40, 3)):
            s.box(-14, y, 14, y + 4, z, z + 3, lit(WOOD, .35))
    with s.front(-24, 57):
        s.stroke("M-7 0v12M7 0v12", BARK, 1.6)
        s.rect(-11, 8, 22, 14, PAPER, 1.5, WOOD, 1.4)
        s.stroke("M-5 11v5l5 3.5 5-3.5v-5zM0 11v3", JADE, 1)


def site_building(s):
    plot(s, fill="#dcc196")
    with s.shadows():
        s.cast(Box(-45, -45, -37, -37, 0, 0).corners(0) + [(-41, -41, 100)])
        with s.front(-44, -44):
            s.stroke("M0 0v104h7V0" + "".join(f"M0 {z}l7 4-7 4" for z in range(0, 100, 8)), GOLD, 1.4)
        for z in (0, 20, 40):
            s.box(-34, -30, 38, 26, z, z + 3, STONE)
            if z < 40:
                storeys(s, -31, -27, 35, 23, 1, BRICK if z == 0 else STEEL, z=z + 3, floor=17, glass=SLATE, frame=STONE)
        for x, y in ((-32, -28), (0, -28), (32, -28), (-32, 20), (0, 20), (32, 20)):
            s.box(x, y, x + 4, y + 4, 43, 56, STONE)
        for length in s.walls(Box(-38, -34, 43, 31, 0, 0)):
            s.rect(length * .6, 18, length * .4, 32, TEAL, opacity=.55)
            s.stroke("".join(f"M{length * i / 5:.1f} 0v54" for i in range(6)) + f"M0 0L{length * .4:.1f} 36", ORANGE, 1)
            s.stroke("".join(f"M0 {z}h{length}" for z in (18, 36, 50)), WOOD, 1.6)
        s.drum(-48, 48, 0, 14, 15, SAND, upper=1)
        s.box(-20, 44, -4, 54, 0, 7, BRICK)
    with s.front(-41, -44, 100):
        s.stroke("M-24 0H64l-4 6H-24z" + "".join(f"M{x} 0l4 6 4-6" for x in range(-24, 58, 8)), GOLD, 1.3)
        s.stroke("M-22 6L0 19 48 6M0 6v13M50 0v-16l-8-6m8 6l8-6", SLATE, .7)
        s.rect(-25, -8, 12, 10, SLATE)
        s.rect(3, -10, 11, 10, YELLOW, 1)
        s.rect(8, -7, 5, 5, GLASS)
        s.rect(36, -25, 28, 3.5, RED)
    for _ in s.walls(Box(8, -50, 60, 60, 0, 0)):
        s.stroke("M3 0v8M24 0v8M45 0v8", SLATE, 1)
        s.stroke("M1 7h46", WHITE, 3)
        s.stroke("M1 7h46", CORAL, 3, dash="5 5")
    for x, y in ((-28, 52), (8, 44)):
        s.put(person, x, y, ORANGE)
        s.dome(x, y, 13.5, 2.8, YELLOW)


FACILITIES = (canteen, dormitory, library, stadium, admin, service, clubs, museum, statue, street, site_empty, site_building)
