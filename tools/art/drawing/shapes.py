"""Builders of compact SVG path data."""

import math


def num(value):
    return f"{round(value, 1) + 0:g}"


def pairs(points):
    return " ".join(f"{num(x)} {num(y)}" for x, y in points)


def polyline(points):
    return "M" + pairs(points)


def polygon(points):
    return polyline(points) + "z"


def block(x, y, width, height):
    return f"M{num(x)} {num(y)}h{num(width)}v{num(height)}h{num(-width)}z"


def arch(x, y, width, height):
    """A round-headed opening on a wall, where y points up."""
    r = num(width / 2)
    return f"M{num(x)} {num(y)}v{num(height - width / 2)}a{r} {r} 0 0 0 {num(width)} 0V{num(y)}z"


def disc(x, y, radius):
    r = num(radius)
    across = num(2 * float(r))
    return f"M{num(x - radius)} {num(y)}a{r} {r} 0 1 0 {across} 0a{r} {r} 0 1 0-{across} 0"


def polar(x, y, radius, degrees, squash=1):
    angle = math.radians(degrees)
    return x + radius * math.cos(angle), y + radius * math.sin(angle) * squash


def star(x, y, outer, inner, tips=5):
    return polygon(polar(x, y, inner if i % 2 else outer, i * 180 / tips - 90) for i in range(tips * 2))


def gear(x, y, radius, teeth=8):
    outline = ((-.3, .76), (-.17, 1), (.17, 1), (.3, .76))
    return polygon(polar(x, y, radius * r, (i + turn) * 360 / teeth) for i in range(teeth) for turn, r in outline)


def _segments(points, closed):
    count = len(points)
    for i in range(count if closed else count - 1):
        a, b, c, d = (points[j % count if closed else min(max(j, 0), count - 1)] for j in range(i - 1, i + 3))
        yield b, [b[k] + (c[k] - a[k]) / 6 for k in (0, 1)], [c[k] - (d[k] - b[k]) / 6 for k in (0, 1)], c


def spline(points, closed=False):
    """A smooth curve through the points."""
    curves = "".join("C" + pairs(segment[1:]) for segment in _segments(points, closed))
    return polyline(points[:1]) + curves + ("z" if closed else "")


def along(points, step, closed=False):
    """Points about `step` apart on the same curve as `spline` draws."""
    found = []
    for a, b, c, d in _segments(points, closed):
        count = max(1, round(math.dist(a, d) / step))
        for t in (i / count for i in range(count)):
            u = 1 - t
            found.append(tuple(u ** 3 * a[k] + 3 * u * t * (u * b[k] + t * c[k]) + t ** 3 * d[k] for k in (0, 1)))
    return found


def hull(points):
    """The convex outline of the points."""
    def half(ordered):
        kept = []
        for x, y in ordered:
            while len(kept) > 1:
                (ax, ay), (bx, by) = kept[-2:]
                if (bx - ax) * (y - ay) > (by - ay) * (x - ax):
                    break
                kept.pop()
            kept.append((x, y))
        return kept[:-1]

    return half(sorted(points)) + half(sorted(points, reverse=True))


def inside(point, outline):
    x, y = point
    edges = zip(outline, outline[1:] + outline[:1])
    return sum((ay > y) != (by > y) and x < ax + (y - ay) * (bx - ax) / (by - ay) for (ax, ay), (bx, by) in edges) % 2 == 1
