"""The colours every picture shares, and how light changes them."""

INK = "#2b2a33"
PAPER = "#fbf6ea"
WHITE = "#fffdf7"
JADE = "#1f5c55"
TEAL = "#3a8f83"
MINT = "#a9d8c4"
GOLD = "#d9a441"
YELLOW = "#f5cd68"
ORANGE = "#e88a45"
RED = "#b8402f"
CORAL = "#e0705a"
PINK = "#f4b3bd"
PLUM = "#8a6aa8"
NAVY = "#35567d"
BLUE = "#4f8fbf"
SKY = "#b5e0ea"

CREAM = "#f7e9cb"
SAND = "#ecd3a1"
STONE = "#ddd3bf"
PAVING = "#f1e5c9"
BRICK = "#c96f52"
TILE = "#cf6242"
SLATE = "#5c6b7c"
STEEL = "#a9b6bd"
WOOD = "#9a6842"
BARK = "#75513b"
SOIL = "#a97c52"
GLASS = "#5b93ad"
LAMPLIGHT = "#ffe29a"
SKIN = "#f6cfa8"

GRASS = "#a5c975"
LAWN = "#b5d584"
LEAF = "#5fa35a"
PINE = "#37795a"
WATER = "#7cc6cc"
SHADOW = "#24424e"


def mix(first, second, share):
    """The colour that lies `share` of the way from `first` to `second`."""
    channels = ((int(first[i:i + 2], 16), int(second[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * share):02x}" for a, b in channels)


def lit(colour, amount):
    """Warm sunlight for a positive amount, cool shade for a negative one."""
    return mix(colour, "#fff8dc", amount) if amount >= 0 else mix(colour, "#2f3558", -amount)
