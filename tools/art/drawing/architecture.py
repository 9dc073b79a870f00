"""Parts of buildings: storeys, windows, doors, stairs and roofs."""

import math

from .iso import Box, project
from .palette import BARK, GLASS, GOLD, JADE, LAMPLIGHT, SHADOW, STONE, WHITE, lit, mix
from .shapes import arch, block, polygon, polyline, spline


def windows(s, length, bottom, height, pitch=12, width=6.5, shape=block, frame=WHITE, glass=GLASS):
    """One row of windows on the current wall; a few have the lamp on."""
    count = max(1, int((length - 3) / pitch))
    lefts = [(length - count * pitch + pitch - width) / 2 + i * pitch for i in range(count)]
    s.path("".join(shape(x, bottom, width, height) for x in lefts), glass, frame, 1)
    s.path("".join(shape(x + .5, bottom + .5, width - 1, height - 1)
                   for i, x in enumerate(lefts) if (i * 3 + int(bottom + length)) % 7 == 0), LAMPLIGHT)
    s.stroke("".join(f"M{x + width / 2:.1f} {bottom:.1f}v{height:g}m{-width / 2:g} {-height * .36:.1f}h{width:g}"
                     for x in lefts), frame, .55)
    s.path("".join(block(x - 1, bottom - 1.6, width + 2, 1.1) for x in lefts), SHADOW, opacity=.22)


def storeys(s, x0, y0, x1, y1, floors, colour, z=0, floor=18, trim=WHITE, **window):
    """A block with a plinth, string courses and a row of windows on each floor."""
    box = s.box(x0, y0, x1, y1, z, z + floors * floor, colour)
    for length in s.walls(box):
        s.rect(0, 0, length, 2.5, lit(mix(colour, STONE, .5), -.14))
        s.path("".join(block(0, level * floor - .5, length, 1.2) for level in range(1, floors)), trim, opacity=.75)
        for level in range(floors):
            windows(s, length, level * floor + 4.5, floor - 9, **window)
        s.rect(0, box.height - 4, length, 4, SHADOW, opacity=.14)
    return box


def curtain_wall(s, x0, y0, x1, y1, z0, z1, glass=GLASS, frame=WHITE, pitch=8, floor=12):
    box = s.box(x0, y0, x1, y1, z0, z1, glass)
    for length in s.walls(box):
        h = box.height
        for low, high in ((.1, .32), (.4, .47)):
            s.polygon([(0, h * low), (length, h * (low + .45)), (length, h * (high + .45)), (0, h * high)], WHITE, opacity=.22)
        columns, rows = max(1, round(length / pitch)), max(1, round(h / floor))
        s.stroke("".join(f"M{length * i / columns:.1f} 0v{h:g}" for i in range(columns + 1)), frame, .6)
        s.stroke("".join(f"M0 {h * i / rows:.1f}h{length:g}" for i in range(rows + 1)), frame, 1.1)
    return box


def door(s, x, y, z=0, width=12, height=14, colour=BARK, shape=arch):
    """A double door centred on x in a front wall."""
    with s.front(x, y, z):
        s.path(shape(-width / 2 - 1.8, 0, width + 3.6, height + 1.8), WHITE)
        s.path(shape(-width / 2, 0, width, height), colour)
        s.stroke(f"M0 0v{height:g}", lit(colour, -.4), .6)
        s.stroke("M-1.5 5v1.5M1.5 5v1.5", GOLD, .9)


def steps(s, x, y, width, height, count=3, colour=STONE, tread=3):
    """Stairs that descend frontwards from y."""
    for i in range(count):
        s.box(x - width / 2, y + i * tread, x + width / 2, y + (i + 1) * tread, 0, height * (count - i) / count,
              lit(colour, -.08), top=lit(colour, .5))


def columns(s, xs, y, z0, z1, colour=WHITE, radius=2.4):
    for x in xs:
        s.put(_column, x, y, z1 - z0, colour, radius, z=z0)


def _column(s, height, colour, radius):
    s.ellipse(0, 0, radius + 1.2, radius * .7, STONE)
    s.rect(-radius, -height, radius * 2, height, s.rounded(colour), 1)


def plaque(s, text, x, y, z, size=7, colour=JADE, ink=GOLD):
    with s.front(x, y, z):
        half = len(text) * size / 2 + 2.5
        s.rect(-half, -size / 2 - 1.5, half * 2, size + 3, colour, 1, ink, .6)
        s.text(text, 0, 0, size, ink, "Sans")


def clock(s, x, y, radius):
    s.circle(x, y, radius, WHITE, GOLD, 1.3)
    s.line([(x, y + radius * .7), (x, y), (x + radius * .5, y - radius * .2)], BARK, 1)


def awning(s, x0, x1, y, z, colour, reach=8):
    count = round((x1 - x0) / 4) | 1
    width = (x1 - x0) / count
    for first, paint in enumerate((colour, WHITE)):
        lefts = [x0 + i * width for i in range(first, count, 2)]
        s.path("".join(polygon(project(*p) for p in ((x, y, z), (x + width, y, z), (x + width, y + reach, z - 4),
                                                     (x, y + reach, z - 4))) for x in lefts), paint)
        with s.front(0, y + reach, z - 4):
            s.path("".join(f"M{x:.1f} 0v-1a2 2 0 0 1 {width:.1f} 0v1z" for x in lefts), lit(paint, -.12))


def flat_roof(s, box, colour=WHITE, deck=STONE):
    """A parapet round a sunken deck; returns the height of the deck."""
    z = box.z1 + 3
    s.box(*box.grown(1.5), box.z1, z, colour)
    with s.floor(z):
        s.rect(box.x0 + 1, box.y0 + 1, box.width - 2, box.depth - 2, lit(deck, -.22))
        s.rect(box.x0 + 3, box.y0 + 3, box.width - 4, box.depth - 4, deck)
    return z


def gable_roof(s, box, axis, rise, colour, wall, eave=3):
    start, end, a, b = (box.x0, box.x1, box.y0, box.y1) if axis == "x" else (box.y0, box.y1, box.x0, box.x1)
    middle, z = (a + b) / 2, box.z1
    s.extrude(axis, end - .1, end, [(a, z), (middle, z + rise), (b, z)], wall, cap=wall)
    profile = [(a - eave, z - 1.5), (middle, z + rise + 1), (b + eave, z - 1.5)]
    s.extrude(axis, start - eave, end + eave, profile, colour, ribs=int((end - start) / 3.5))

    def point(position, across, height):
        return (position, across, height) if axis == "x" else (across, position, height)

    s.wire([point(end + eave, *corner) for corner in profile], WHITE, 1.6)
    s.wire([point(at, *profile[2]) for at in (start - eave, end + eave)], lit(colour, -.35), 1.3)
    s.wire([point(at, *profile[1]) for at in (start - eave, end + eave)], lit(colour, .3), 1.8)


def vault(a, b, z, rise, count=12):
    """The profile of a barrel roof from a to b."""
    return [((a + b) / 2 - (b - a) / 2 * math.cos(i * math.pi / count), z + rise * math.sin(i * math.pi / count))
            for i in range(count + 1)]


def hip_roof(s, box, rise, colour, eave=4, sweep=0, inset=None, ridge=None):
    """A tiled roof of four slopes. `sweep` lifts the corners and hollows the slopes;
    `inset` stops it short, as a skirt round an upper storey."""
    low = Box(*box.grown(eave), box.z1, box.z1)
    full = min(low.width, low.depth) / 2
    high = Box(*low.grown(-(inset or full)), 0, 0)
    eaves, tops = low.corners(box.z1), high.corners(box.z1 + rise)
    ridge = ridge or lit(colour, .35)
    s.cast(eaves + tops)

    def surface(side, u, t):
        a, b = ([p + (q - p) * u for p, q in zip(ring[side], ring[(side + 1) % 4])] for ring in (eaves, tops))
        z = box.z1 + rise * (.4 * t + .6 * t * t if sweep else t) + sweep * abs(2 * u - 1) ** 3 * (1 - t) ** 3
        return project(a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t, z)

    def hip(side, u):
        return [surface(side, u, i / 6) for i in (range(7) if sweep else (0, 6))]

    for side, light in ((0, -.16), (3, .2), (1, -.27), (2, .04)):
        edge = [surface(side, i / 12, 0) for i in (range(13) if sweep else (0, 12))]
        if side in (1, 2):
            s.line([(x, y + 1.4) for x, y in edge], lit(colour, -.5), 2)
        s.polygon(edge + hip(side, 1) + hip(side, 0)[::-1], lit(colour, light))
        length, cut = (low.depth if side % 2 else low.width), inset or full
        count, tiles = int(length / 4), ""
        for i in range(1, count):
            offset = length * i / count
            reach = min(1, min(offset, length - offset) / cut)
            row = [surface(side, (offset - cut * t) / max(length - 2 * cut * t, .01), t)
                   for t in (0, reach * .5, reach * .99)]
            bend = [2 * row[1][k] - (row[0][k] + row[2][k]) / 2 for k in (0, 1)]
            tiles += polyline(row[:1]) + "Q" + polyline([bend, row[2]])[1:] if sweep else polyline(row[::2])
        s.stroke(tiles, lit(colour, light - .2), .7)
        if side in (1, 2):
            s.line(edge, lit(colour, light + .25), 1)
    s.stroke("".join(polyline(hip(side, 0)) for side in (1, 2, 3)), ridge, 1.5)
    if inset:
        return
    (ax, ay), (bx, by) = project(*tops[0]), project(*tops[2])
    if abs(ax - bx) < 1:
        s.line([(ax, ay), (ax, ay - 7)], GOLD, 1.2)
        s.circle(ax, ay - 2, 2.2, GOLD)
    elif sweep:
        out = math.copysign(2, bx - ax)
        s.stroke(spline([(ax - out, ay - 5), (ax, ay - 1)]) + polyline([(ax, ay - 1), (bx, by - 1), (bx + out, by - 4)]),
                 ridge, 2.4)
    else:
        s.line([(ax, ay), (bx, by)], ridge, 2)
