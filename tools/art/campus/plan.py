"""Where everything stands. Positions are in the central 1920×1080 view of the ground."""

GROUND = (2880, 1620)
VIEW_ORIGIN = (480, 270)
SPRITE = (320, 280)
ANCHOR = (160, 190)
PLOT = 66
PLATE_OFFSET = (0, 68)

# Map id: (sprite, x, y). College sites have no sprite of their own.
PLACES = {
    1: ("canteen", 1290, 835),
    2: ("dormitory", 1620, 805),
    3: ("library", 1335, 435),
    4: ("stadium", 1770, 980),
    5: ("admin", 1085, 310),
    6: ("service", 445, 645),
    7: ("clubs", 320, 450),
    8: ("museum", 620, 478),
    9: ("statue", 700, 750),
    10: (None, 785, 310),
    11: (None, 1470, 635),
    12: (None, 985, 858),
    13: (None, 1630, 450),
    14: (None, 475, 262),
    15: (None, 1775, 625),
    16: (None, 150, 615),
    17: (None, 1485, 256),
    18: (None, 165, 275),
    19: (None, 1782, 264),
    20: ("street", 160, 915),
}


def sites():
    """What the game needs to place the sprites, in ground coordinates."""
    return {
        "ground": {"width": GROUND[0], "height": GROUND[1]},
        "sprite": {"width": SPRITE[0], "height": SPRITE[1]},
        "anchor": {"x": ANCHOR[0], "y": ANCHOR[1]},
        "plateOffset": {"x": PLATE_OFFSET[0], "y": PLATE_OFFSET[1]},
        "places": [{"id": key, "x": x + VIEW_ORIGIN[0], "y": y + VIEW_ORIGIN[1], "sprite": sprite}
                   for key, (sprite, x, y) in PLACES.items()],
    }
