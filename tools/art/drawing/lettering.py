"""Text as outlines, so that no picture needs a font."""

import os
from functools import cache
from pathlib import Path

from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

from .shapes import num

FONT_FOLDER = Path(os.environ.get("NOTO_CJK_DIR", "/usr/share/fonts/opentype/noto"))
SIMPLIFIED_FACE = 2


@cache
def _font(family):
    font = TTFont(FONT_FOLDER / f"Noto{family}CJK-Bold.ttc", fontNumber=SIMPLIFIED_FACE, lazy=True)
    return font.getBestCmap(), font.getGlyphSet()


def outline(text, x, y, size, family="Serif", spacing=0, y_up=False):
    """Path data of one line of text centred on (x, y)."""
    names, glyph_set = _font(family)
    glyphs = [glyph_set[names[ord(character)]] for character in text]
    scale = size / 1000
    rise = scale if y_up else -scale
    left = x - (sum(glyph.width * scale + spacing for glyph in glyphs) - spacing) / 2
    pen = SVGPathPen(glyph_set, ntos=num)
    for glyph in glyphs:
        glyph.draw(TransformPen(pen, (scale, 0, 0, rise, left, y - 380 * rise)))
        left += glyph.width * scale + spacing
    return pen.getCommands()
