"""The popup's plate. Its height follows the text, so the landscape is cut about its middle and the trim hugs the edges."""

import random
from typing import NamedTuple

from ..drawing import motifs, props
from ..drawing.canvas import Canvas
from ..drawing.palette import BARK, CORAL, GOLD, GRASS, JADE, LAWN, LEAF, PAVING, PINK, RED, WHITE, YELLOW, lit, mix
from ..drawing.shapes import block, disc, polar, spline, star

WIDTH, HEIGHT, TRIM = 360, 900, 140


class Sky(NamedTuple):
    name: str
    pale: str
    zenith: str
    hills: str
    haze: float = .12
    starry: bool = False


WARM = Sky("golden", "#f9e6b8", "#eeb457", "#d29a55", .24)
COOL = Sky("clear", "#d5e9ee", "#6fb3d8", "#6ba3b8")
GREEN = Sky("morning", "#d8ebd2", "#72bfae", "#5ea58e")
ROSE = Sky("dusk", "#f9dcd3", "#e58c7c", "#c47f83", .24)
LILAC = Sky("evening", "#e6def0", "#9886c9", "#8b80b5", .24, starry=True)
NIGHT = Sky("night", "#8fa6cf", "#1f2d57", "#3a4d7d", .62, starry=True)


def _cloud(s):
    s.path("M-44 0a11 11 0 0 1 6-20a17 17 0 0 1 30-11a14 14 0 0 1 26 7a12 12 0 0 1 20 24z", WHITE, opacity=.7)
    s.stroke("M-20 8h66M56 8h8", WHITE, 4, opacity=.5)


def _pagoda(s, colour):
    for storey in range(4):
        half, y = 13 - storey * 2, -storey * 13
        s.path(block(-half + 5, y - 13, half * 2 - 10, 14), colour)
        s.path(f"M{-half - 3} {y - 11}q6 1 9-6H{half - 6}q3 7 9 6q-3 4-8 3H{-half + 5}q-5 1-8-3", colour)
    s.stroke("M0-54v-10", colour, 1.6)


def _ridge(s, points, fill):
    s.path(spline(points) + "V450H-190z", fill)


def _heavens(s, sky, rng):
    s.rect(-180, -450, WIDTH, 520, s.down(sky.zenith, mix(sky.zenith, sky.pale, .2), mix(sky.zenith, sky.pale, .6), sky.pale))
    if sky.starry:
        spots = [(rng.uniform(-170, 170), rng.uniform(-440, -60), rng.uniform(.8, 1.8)) for _ in range(60)]
        twinkles = "".join(star(x, y, 7, 1.8, 4) for x, y, _ in spots[:9])
        s.path("".join(disc(*spot) for spot in spots) + twinkles, WHITE, opacity=.8)
    else:
        for x, y, scale in ((128, -122, .9), (-140, -70, .7), (-70, -232, 1.1), (110, -320, .8)):
            s.stamp(_cloud, x, y, scale=scale)
        s.stroke("".join(f"M{x} {y}q5-5 9 1q4-6 9-1" for x, y in ((84, -214), (112, -230), (120, -202))), sky.hills, 2)
    for radius, opacity in ((168, .14), (148, .2), (128, .6)):
        s.circle(0, -14, radius, lit(sky.pale, .75), opacity=opacity)


def landscape(sky):
    def hazed(colour):
        return mix(colour, sky.hills, sky.haze)

    s = Canvas(WIDTH, HEIGHT, (WIDTH / 2, HEIGHT / 2))
    rng = random.Random(sky.name)
    _heavens(s, sky, rng)
    far, near = mix(sky.hills, sky.pale, .55), mix(sky.hills, sky.pale, .25)
    _ridge(s, [(-190, -8), (-146, -42), (-96, -4), (-30, 22), (50, 14), (104, -10), (150, -24), (190, -4)], far)
    s.stamp(_pagoda, 152, -20, far)
    _ridge(s, [(-190, 22), (-140, 8), (-60, 38), (40, 40), (130, 16), (190, 26)], near)
    _ridge(s, [(-190, 52), (-90, 44), (40, 52), (190, 42)], s.down(hazed(lit(LAWN, .3)), hazed(GRASS), hazed(lit(GRASS, -.1))))
    grove = [(x + rng.uniform(-3, 3), 46 - abs(x) % 7, rng.uniform(9, 15)) for x in (-176, -160, -142, -126, 132, 150, 168, 182)]
    s.path("".join(disc(*crown) for crown in grove), hazed(mix(LEAF, near, .35)))
    s.path("M-22 130C-30 190 44 210 20 270S-70 370-50 450H60C20 380 92 330 78 264S20 190 24 130z", hazed(PAVING))
    s.light = -sky.haze * .6
    for _ in range(26):
        x, y = rng.choice((-1, 1)) * rng.uniform(84, 172), rng.uniform(150, 440)
        s.stamp(props.tuft, x, y, scale=1.8)
    for x, y, flower in ((-128, 232, PINK), (136, 290, WHITE), (-112, 350, YELLOW)):
        s.stamp(props.bush, x, y, flower, scale=2.6)
    s.stamp(props.rock, -84, 246, scale=2)
    return s


def _leaf(s, colour):
    s.path("M0 0Q9 10 0 26Q-9 10 0 0", colour)


def _fan(s, colour):
    s.stroke("M0 0v9", lit(colour, -.2), 1.4)
    s.path("M0 7Q-4 13-13 17Q-9 26-1 25L0 20 1 25Q9 26 13 17Q4 13 0 7", colour)


def bough(season):
    """A branch that reaches in from the top left."""
    s = Canvas(WIDTH, TRIM)
    rng = random.Random(season)
    limb = "M-4 30Q44 36 84 22T176 12"
    s.stroke("M-4 30Q44 36 84 22", BARK, 7)
    s.stroke(limb + "M26 33Q40 56 34 80M68 27Q92 42 116 42M40 32Q54 14 72 4", BARK, 3.5)
    buds = ((10, 20), (14, 48), (38, 52), (33, 80), (52, 20), (72, 6), (76, 34), (114, 42), (104, 14), (140, 12), (174, 12))
    if season == "winter":
        with s.at(0, -4):
            s.stroke(limb + "M84 37Q100 43 116 42", WHITE, 5)
        flakes = (disc(rng.uniform(10, 350), rng.uniform(8, 134), rng.uniform(1.5, 3)) for _ in range(26))
        s.path("".join(flakes), WHITE, opacity=.85)
    for i, (x, y) in enumerate(buds):
        if season == "spring":
            s.stamp(motifs.blossom, x, y, (PINK, "#fde3e4")[i % 2], scale=rng.uniform(1, 1.5), turn=i * 31)
        elif season == "winter":
            s.stamp(motifs.blossom, x, y + 2, CORAL, scale=rng.uniform(.55, .85), turn=i * 31)
        else:
            draw = _leaf if season == "summer" else _fan
            colours = (LEAF, "#8fc064", "#44885a") if season == "summer" else (YELLOW, "#e8913f", "#fbe08c")
            for j, colour in enumerate(colours):
                s.stamp(draw, x, y - 4, colour, scale=rng.uniform(.75, 1), turn=j * 75 - 90 + rng.uniform(-25, 25))
    for x, y, turn in ((226, 34, 40), (300, 62, -30), (16, 118, 70)):
        if season == "spring":
            s.stamp(motifs.petal, x, y, "#fde3e4", scale=.8, turn=turn)
        elif season == "autumn":
            s.stamp(_fan, x, y - 10, "#fbe08c", scale=.65, turn=turn)
    return s


def verge(season):
    """The plants along the bottom edge."""
    back, front, flower = {
        "spring": (lit(LEAF, .12), mix(LEAF, JADE, .35), PINK),
        "summer": (LEAF, mix(LEAF, JADE, .6), WHITE),
        "autumn": (GOLD, mix(GOLD, RED, .42), YELLOW),
        "winter": ("#d5e3ea", WHITE, CORAL),
    }[season]
    s = Canvas(WIDTH, TRIM, (0, TRIM))
    for flip, x in ((False, 0), (True, WIDTH)):
        with s.at(x, 0, .85 if flip else 1, flip=flip):
            for angle in (-82, -62, -44):
                s.stamp(_leaf, *polar(6, -10, 30, angle), back, scale=1.4, turn=angle - 90)
            s.path(disc(6, -18, 30) + disc(46, -4, 26) + disc(84, 6, 22), back)
            s.path(disc(-2, 0, 28) + disc(34, 8, 24) + disc(66, 14, 22), front)
            for bx, by, scale in ((14, -30, .7), (44, -16, .6), (20, -9, .5), (80, -8, .45)):
                s.stamp(motifs.blossom, bx, by, flower, scale=scale)
    return s


def lawn():
    """The small card behind a building in its own window."""
    s = Canvas(224, 168)
    s.rect(0, 0, 224, 160, s.down(mix(COOL.zenith, COOL.pale, .35), WHITE), 16)
    s.stamp(_cloud, 190, 36, scale=.5)
    s.stamp(_cloud, 34, 46, scale=.4)
    s.path("M0 72Q24 48 60 74T150 76T224 64V120H0z", mix(COOL.hills, COOL.pale, .55))
    s.path("M0 90Q112 74 224 90V152a16 16 0 0 1-16 16H16a16 16 0 0 1-16-16z", s.down(lit(LAWN, .35), GRASS))
    s.stamp(props.tree, 20, 102, props.BLOSSOM, 1, scale=.8)
    s.stamp(props.pine, 205, 100, scale=.7)
    s.stamp(props.flowers, 26, 152, WHITE)
    s.stamp(props.bush, 200, 156, PINK, scale=1.3)
    return s


def pictures():
    yield "plates/lawn", lawn()
    for sky in (WARM, COOL, GREEN, ROSE, LILAC, NIGHT):
        yield f"plates/{sky.name}", landscape(sky)
    for season in ("spring", "summer", "autumn", "winter"):
        yield f"plates/{season}_bough", bough(season)
        yield f"plates/{season}_verge", verge(season)
