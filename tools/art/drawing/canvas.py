"""An SVG document limited to what the game's renderer draws quickly."""

from contextlib import contextmanager

from . import lettering
from .palette import lit
from .shapes import num, polygon, polyline


class Canvas:
    def __init__(self, width, height, origin=(0, 0), paper=None):
        """`paper` fills the whole picture behind everything, unmoved by `origin`."""
        self.width, self.height, self.origin, self.paper = width, height, origin, paper
        self.body = []
        self.light = 0
        self.y_up = False
        self._ids = {}
        self._definitions = []

    def _paint(self, paint):
        return lit(paint, self.light) if paint.startswith("#") else paint

    def _shape(self, tag, fill, stroke=None, width=1, opacity=1, dash=None):
        tag += f' fill="{self._paint(fill)}"' if fill else ""
        tag += f' stroke="{self._paint(stroke)}" stroke-width="{width:.3g}"' if stroke else ""
        tag += f' stroke-dasharray="{dash}" stroke-linecap="butt"' if dash else ""
        if opacity != 1:
            # Opacity on the paint itself spares the renderer a layer.
            tag += f' fill-opacity="{opacity:.2g}"' if fill else ""
            tag += f' stroke-opacity="{opacity:.2g}"' if stroke else ""
        self.body.append(f"<{tag}/>")

    def path(self, data, fill, *style, **named):
        if data:
            self._shape(f'path d="{data}"', fill, *style, **named)

    def stroke(self, data, colour, width=1, **style):
        self.path(data, None, colour, width, **style)

    def line(self, points, colour, width=1, **style):
        self.stroke(polyline(points), colour, width, **style)

    def polygon(self, points, fill, *style, **named):
        self.path(polygon(points), fill, *style, **named)

    def rect(self, x, y, width, height, fill, radius=0, *style, **named):
        tag = f'rect x="{num(x)}" y="{num(y)}" width="{num(width)}" height="{num(height)}"'
        self._shape(tag + (f' rx="{num(radius)}"' if radius else ""), fill, *style, **named)

    def circle(self, x, y, radius, fill, *style, **named):
        self._shape(f'circle cx="{num(x)}" cy="{num(y)}" r="{num(radius)}"', fill, *style, **named)

    def ellipse(self, x, y, rx, ry, fill, *style, **named):
        self._shape(f'ellipse cx="{num(x)}" cy="{num(y)}" rx="{num(rx)}" ry="{num(ry)}"', fill, *style, **named)

    def text(self, text, x, y, size, fill, family="Serif", spacing=0):
        self.path(lettering.outline(text, x, y, size, family, spacing, self.y_up), fill)

    @contextmanager
    def group(self, transform):
        self.body.append(f'<g transform="{transform}">')
        yield
        self.body.append("</g>")

    def at(self, x, y, scale=1, turn=0, flip=False):
        return self.group(_placement(x, y, scale, turn, flip))

    def _define(self, key, write):
        if key not in self._ids:
            self._ids[key] = f"d{len(self._ids)}"
            self._definitions.append(write(self._ids[key]))
        return self._ids[key]

    def _gradient(self, tag, attributes, stops):
        """Stops are colours or (colour, opacity), evenly spaced."""
        written = ""
        for i, stop in enumerate(stops):
            colour, opacity = (stop, 1) if isinstance(stop, str) else stop
            written += f'<stop offset="{i / (len(stops) - 1):.2g}" stop-color="{colour}" stop-opacity="{opacity}"/>'
        name = self._define((tag, attributes, stops), lambda name: f'<{tag} id="{name}"{attributes}>{written}</{tag}>')
        return f"url(#{name})"

    def across(self, *stops):
        return self._gradient("linearGradient", "", stops)

    def down(self, *stops):
        return self._gradient("linearGradient", ' x1="0" y1="0" x2="0" y2="1"', stops)

    def glow(self, colour, opacity):
        return self._gradient("radialGradient", "", ((colour, opacity), (colour, round(opacity * .7, 2)), (colour, 0)))

    def ball(self, colour):
        stops = lit(colour, .45), colour, lit(colour, -.35)
        return self._gradient("radialGradient", ' cx=".33" cy=".28" r=".8"', stops)

    def stamp(self, draw, x, y, *arguments, scale=1, turn=0, flip=False):
        """Places `draw(canvas, *arguments)`, which is written to the file only once."""
        def write(name):
            outer, self.body = self.body, []
            draw(self, *arguments)
            inner, self.body = self.body, outer
            return f'<g id="{name}">{"".join(inner)}</g>'

        name = self._define((draw, arguments), write)
        self.body.append(f'<use xlink:href="#{name}" transform="{_placement(x, y, scale, turn, flip)}"/>')

    def svg(self):
        box = f"{self.width} {self.height}"
        paper = [f'<rect x="0" y="0" width="{self.width}" height="{self.height}" fill="{self.paper}"/>'] if self.paper else []
        return "\n".join([
            '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'width="{self.width}" height="{self.height}" viewBox="0 0 {box}" '
            'fill="none" stroke-linecap="round" stroke-linejoin="round">',
            "<defs>", *self._definitions, "</defs>",
            *paper,
            f'<g transform="{_placement(*self.origin)}">', *filter(None, self.body), "</g>", "</svg>", ""])


def _placement(x, y, scale=1, turn=0, flip=False):
    transform = f"translate({num(x)} {num(y)})" + (f" rotate({num(turn)})" if turn else "")
    if flip:
        return transform + f" scale({-scale:.3g} {scale:.3g})"
    return transform + (f" scale({scale:.3g})" if scale != 1 else "")
