"""Isometric solids, painted back to front in the order they are called.

x runs to the lower right, y to the lower left and z up. The sun stands to the
left, so fronts (facing +y) are lit, sides (facing +x) are shaded and shadows fall right.
"""

import math
from contextlib import contextmanager
from typing import NamedTuple

from .canvas import Canvas
from .palette import SHADOW, lit
from .shapes import hull, num, pairs, polygon, polyline

SIDE_LIGHT = -.24
TOP_LIGHT = .2


def project(x, y, z=0):
    return x - y, (x + y) / 2 - z


class Box(NamedTuple):
    x0: float
    y0: float
    x1: float
    y1: float
    z0: float
    z1: float

    @property
    def width(self):
        return self.x1 - self.x0

    @property
    def depth(self):
        return self.y1 - self.y0

    @property
    def height(self):
        return self.z1 - self.z0

    def grown(self, by):
        """The footprint widened on every side."""
        return self.x0 - by, self.y0 - by, self.x1 + by, self.y1 + by

    def corners(self, z):
        return [(self.x0, self.y0, z), (self.x1, self.y0, z), (self.x1, self.y1, z), (self.x0, self.y1, z)]


class Scene(Canvas):
    _shadows = None

    @contextmanager
    def shadows(self):
        """Gathers the shadows of the solids drawn inside into one soft layer beneath them."""
        slot, self._shadows = len(self.body), []
        yield
        data, self._shadows = "".join(self._shadows), None
        if data:
            self.body.insert(slot, f'<path d="{data}" fill="{SHADOW}" fill-opacity=".17"/>')
            for width in (3, 7):
                self.body.insert(slot, f'<path d="{data}" fill="{SHADOW}" stroke="{SHADOW}" '
                                       f'stroke-width="{width}" opacity=".05"/>')

    def cast(self, points):
        if self._shadows is not None and max(z for _, _, z in points) > 5:
            fallen = [project(x + z * .36, y - z * .08) for x, y, z in points]
            self._shadows.append(polygon(hull(fallen)))

    def facet(self, points, colour, light=0, **style):
        """A flat face. The hairline of its own colour closes the seams between neighbours."""
        paint = lit(colour, light)
        self.polygon([project(*point) for point in points], paint, None if style else paint, .4, **style)

    def wire(self, points, colour, width=1, **style):
        self.line([project(*point) for point in points], colour, width, **style)

    def wires(self, lines, colour, width=1, **style):
        self.stroke("".join(polyline(project(*point) for point in line) for line in lines), colour, width, **style)

    def put(self, draw, x, y, *arguments, z=0, **placing):
        self.stamp(draw, *project(x, y, z), *arguments, **placing)

    def upright(self, x, y, z=0, scale=1):
        """Flat drawing that faces the viewer, standing at a point."""
        return self.at(*project(x, y, z), scale)

    @contextmanager
    def _plane(self, matrix, point, light, y_up):
        self.light, self.y_up = light, y_up
        with self.group(f"matrix({matrix} {pairs([project(*point)])})"):
            yield
        self.light, self.y_up = 0, False

    def floor(self, z=0):
        """Flat drawing on a level surface, in x and y."""
        return self._plane("1 .5 -1 .5", (0, 0, z), 0, False)

    def front(self, x, y, z=0):
        """Flat drawing on a lit wall: rightwards and up from the point."""
        return self._plane("1 .5 0 -1", (x, y, z), 0, True)

    def side(self, x, y, z=0):
        """Flat drawing on a shaded wall: rightwards and up from the point."""
        return self._plane("1 -.5 0 -1", (x, y, z), SIDE_LIGHT, True)

    def walls(self, box):
        """Enters each visible wall of a box in turn and yields its length."""
        with self.front(box.x0, box.y1, box.z0):
            yield box.width
        with self.side(box.x1, box.y1, box.z0):
            yield box.depth

    def box(self, x0, y0, x1, y1, z0, z1, colour, top=None):
        box = Box(x0, y0, x1, y1, z0, z1)
        low, high = box.corners(z0), box.corners(z1)
        self.cast(box.corners(0) + high)
        self.facet([low[1], low[2], high[2], high[1]], colour, SIDE_LIGHT)
        self.facet([low[3], low[2], high[2], high[3]], colour)
        self.facet(high, top or lit(colour, TOP_LIGHT))
        return box

    def extrude(self, axis, start, end, profile, colour, cap=None, ribs=0, rib_colour=None):
        """Sweeps a profile of (across, z), in rising `across`, along "x" or "y"; `cap` colours the near end."""
        def point(position, across, z):
            return (position, across, z) if axis == "x" else (across, position, z)

        self.cast([point(position, *corner) for position in (start, end) for corner in profile])
        stations = [start + (end - start) * (i + .5) / ribs for i in range(ribs)]
        for a, b in zip(profile, profile[1:]):
            run, fall = b[0] - a[0], a[1] - b[1]
            if run + fall <= 0:
                continue
            slope = fall / math.hypot(run, fall)
            light = .14 - (.46 * slope if axis == "y" else .3 * abs(slope) if slope < 0 else .14 * slope)
            self.facet([point(start, *a), point(end, *a), point(end, *b), point(start, *b)], colour, light)
            self.wires([[point(at, *a), point(at, *b)] for at in stations], rib_colour or lit(colour, light - .2), .6)
        if cap:
            self.facet([point(end, *corner) for corner in profile], cap, SIDE_LIGHT if axis == "x" else 0)

    def rounded(self, colour):
        return self.across(colour, lit(colour, .18), colour, lit(colour, -.2), lit(colour, -.34))

    def drum(self, x, y, z0, z1, radius, colour, upper=None, top=None):
        """A cylinder, or a cone when the `upper` radius differs. Radii are in screen units."""
        upper = radius if upper is None else upper
        self.cast([(x + r * .7 * math.cos(i * math.pi / 5), y + r * .7 * math.sin(i * math.pi / 5), z)
                   for r, z in ((radius, 0), (upper, z1)) for i in range(10)])
        cx, low = project(x, y, z0)
        high = low - (z1 - z0)
        self.path(f"M{pairs([(cx - upper, high), (cx - radius, low)])}a{num(radius)} {num(radius / 2)} 0 0 0 "
                  f"{num(radius * 2)} 0L{pairs([(cx + upper, high)])}z", self.rounded(colour))
        if upper:
            self.ellipse(cx, high, upper, upper / 2, top or lit(colour, TOP_LIGHT))

    def dome(self, x, y, z, radius, colour, height=None, ribs=None):
        r, h = num(radius), num(height or radius)
        with self.upright(x, y, z):
            self.path(f"M-{r} 0A{r} {h} 0 0 1 {r} 0A{r} {num(radius / 2)} 0 0 1-{r} 0", self.ball(colour))
            for share in (-.8, -.3, .3, .8) if ribs else ():
                reach, drop = radius * share, radius / 2 * math.sqrt(1 - share ** 2)
                peak = -float(h) * .92
                self.stroke(f"M0 {num(peak)}Q{pairs([(reach, peak * .85), (reach, drop)])}", ribs, .7, opacity=.6)
