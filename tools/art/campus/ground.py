"""The ground under the buildings: lawns, lanes, the lake, the town outside the wall and the woods."""

import math
import random

from ..drawing.iso import Scene, project
from ..drawing.palette import (
    BLUE, CORAL, CREAM, GRASS, LAWN, NAVY, PAVING, PINK, PLUM, RED, SAND, SLATE, SOIL, TEAL, TILE, WATER, WHITE, WOOD, YELLOW,
    lit,
)
from ..drawing.props import (
    BLOSSOM, GINKGO, GREEN, MAPLE, OLIVE, SHIRTS, bench, boat, bush, cypress, flowers, lamp, parasol, person, pine, rock,
    tree, tuft, willow,
)
from ..drawing.shapes import along, block, disc, inside, polar, polyline, spline
from . import landmarks
from .plan import GROUND, PLACES, PLATE_OFFSET, PLOT, VIEW_ORIGIN

LEFT, TOP = -VIEW_ORIGIN[0], -VIEW_ORIGIN[1]
RIGHT, BOTTOM = LEFT + GROUND[0], TOP + GROUND[1]

# The avenue runs along y from the gate past the statue and over the lake to the library.
AVENUE_X = 1100
WALL_Y = 680
ROAD = (704, 752)
GATE = project(AVENUE_X, WALL_Y)
PLAZA = PLACES[9][1:]
BRIDGE = (1008, 596)
ISLET = (915, 540)
TRACK = (1370, 1075)

LAKE = [(778, 596), (822, 520), (900, 474), (1010, 462), (1095, 490), (1150, 552), (1240, 574), (1282, 632),
        (1215, 690), (1090, 700), (980, 700), (895, 652), (820, 642)]
SHORE_MARGIN = ((0, -44), (0, 26), (-36, -10), (36, -10))
RIVER = [(2080, -330), (2150, -60), (2070, 180), (2160, 420), (2230, 700), (2130, 960), (2170, 1180), (2020, 1420)]
LANES = [
    [(740, 710), (738, 600), (795, 492), (900, 438), (1030, 428), (1130, 462), (1200, 510), (1300, 558), (1324, 650),
     (1240, 722), (1100, 736), (950, 738), (790, 750)],
    [(-520, 380), (-300, 290), (-100, 300), (60, 338), (200, 366), (360, 338), (500, 352), (660, 372), (800, 400), (900, 438)],
    [(738, 600), (620, 574), (490, 548), (330, 546), (200, 515), (120, 430), (60, 338)],
    [(620, 745), (470, 738), (340, 706), (190, 708), (50, 668), (-70, 570), (-130, 440), (-100, 300)],
    [(1300, 558), (1430, 538), (1540, 520), (1680, 540), (1820, 500), (1870, 420), (1790, 362), (1660, 336), (1500, 346),
     (1380, 316), (1280, 330), (1195, 398), (1130, 462)],
    [(1324, 650), (1385, 706), (1500, 728), (1660, 696), (1800, 716), (1950, 690), (2200, 590), (2440, 560)],
    [(740, 790), (800, 865), (870, 918), (1000, 950), (1170, 902), (1300, 926), (1490, 878), (1570, 950), (1660, 1040),
     (1800, 1078), (1960, 1020), (2000, 860), (1950, 690)],
    [(1170, 902), (1132, 820), (1150, 734)],
    [(660, 372), (628, 270), (660, 170), (800, 110), (960, 130), (1130, 100), (1260, 190), (1280, 330)],
    [(800, 110), (850, 50), (740, 10), (660, -20), (672, -70)],
]
HILLS = [(-300, 40, 380, 250), (200, -40, 420, 220), (1250, -70, 460, 200), (1760, -10, 280, 220), (720, -20, 330, 170),
         (2420, 150, 220, 230)]


def to_world(x, y):
    return y + x / 2, y - x / 2


class Ground:
    """Paints what lies flat at once, and queues what stands up to be painted from the back."""

    def __init__(self):
        self.s = Scene(*GROUND, VIEW_ORIGIN)
        self.rng = random.Random(11)
        self.standing = []
        self.taken = []
        self.sights = []
        self.shore = along(LAKE, 14, closed=True)
        self.lanes = LANES + self.spurs()
        self.walks = [point for lane in self.lanes for point in along(lane, 12)]
        self.banks = along(RIVER, 20)

    @staticmethod
    def spurs():
        """A short path from each building's door to the nearest lane."""
        walks = [point for lane in LANES for point in along(lane, 6)]
        doors = [(x - PLOT, y + PLOT / 2) for name, x, y in PLACES.values() if name not in ("statue", "street", "library")]
        return [[(x + 10, y - 5), (x - 12, y + 6), min(walks, key=lambda p: math.dist(p, (x - 44, y + 26)))] for x, y in doors]

    def stand(self, draw, x, y, *arguments, room=0, **placing):
        self.standing.append((y, x, draw, arguments, placing))
        if room:
            self.taken.append((x, y, room))
            if draw not in (tree, pine, cypress):
                self.sights.append((x, y, room * .8))

    def under_sprite(self, x, y, height):
        """Whether something this tall would be cut by a plot or a name plate drawn over it."""
        for _, px, py in PLACES.values():
            if any(abs(x - px) / 2 + abs(y - rise - py) < PLOT + 4 + height * .12 for rise in (0, height * .8)):
                return True
            if abs(x - px) < 72 + height * .2 and -18 < y - py - PLATE_OFFSET[1] < 18 + height * .9:
                return True
        return False

    def crowds_a_landmark(self, x, y):
        """Tall trees keep off the skyline of the buildings, the gate, the lake and the small sights."""
        if any(abs(x - px) < 112 - (py - y) * .2 and 0 < py - y < 118 for _, px, py in PLACES.values()):
            return True
        if any(math.hypot(x - a, y - 32 - b) < room + 12 for a, b, room in self.sights):
            return True
        return math.dist((x, y), GATE) < 125 or any(inside((x + dx, y + dy), self.shore) for dx, dy in SHORE_MARGIN)

    def is_free(self, x, y, room, height=0, verge=20):
        wx, wy = to_world(x, y)
        tx, ty = to_world(*TRACK)
        return not (
            WALL_Y - 12 < wy < ROAD[1] + 22
            or (abs(wx - AVENUE_X) < 34 + height * .2 and -180 < wy < WALL_Y)
            or (abs(wx - tx) < 92 + height * .5 and abs(wy - ty) < 146)
            or math.hypot(x - PLAZA[0], (y - PLAZA[1]) * 2) < 146
            or self.under_sprite(x, y, height)
            or inside((x, y), self.shore)
            or any(math.hypot(x - a, (y - b) * 1.5) < room + other for a, b, other in self.taken)
            or any(abs(x - a) < verge and abs(y - b) < verge * .8 for a, b in self.walks)
            or any(abs(x - a) < 62 and abs(y - b) < 24 for a, b in self.banks))

    def anywhere(self):
        return round(self.rng.uniform(LEFT, RIGHT)), round(self.rng.uniform(TOP, BOTTOM + 30))

    def meadow(self):
        s, rng = self.s, self.rng
        s.rect(LEFT, TOP, *GROUND, "#86b468")
        s.ellipse(960, 580, 1750, 1000, s.glow("#b6d67f", 1))
        for i in range(90):
            x, y = self.anywhere()
            reach = rng.uniform(50, 150)
            patch = [polar(x, y, reach * rng.uniform(.7, 1.2), a, .5) for a in range(0, 360, 60)]
            s.path(spline(patch, closed=True), "#d6e698" if i % 2 else "#6fa862", opacity=.16)
        for x, y, half, height in HILLS:
            for step, colour in enumerate(("#7aac66", "#8cba6c", "#9fc775", "#b2d381")):
                reach, lift = half * (1 - step * .22), step * height * .15
                ring = [polar(x - step * 10, y - lift, reach * rng.uniform(.9, 1.08), a, .42) for a in range(0, 360, 36)]
                s.path(spline([(a + 5, b + 13) for a, b in ring], closed=True), lit(colour, -.16))
                s.path(spline(ring, closed=True), colour)

    def water(self):
        s, rng = self.s, self.rng
        for colour, width in (("#dfd7a8", 96), ("#69b3bd", 78), (WATER, 62), (lit(WATER, .14), 26)):
            s.stroke(spline(RIVER), colour, width)
        s.path(spline(LAKE, closed=True), "#4f9aa6", "#e6dcb4", 15)
        s.path(spline(LAKE, closed=True), "#58a3ad", "#b9b598", 3)
        for share, colour in ((.985, "#93d5d2"), (.88, "#82cbce"), (.66, "#72bfca")):
            s.path(spline([(1030 + (x - 1030) * share, 594 + (y - 590) * share) for x, y in LAKE], closed=True), colour)
        ripples = [(rng.uniform(800, 1260), rng.uniform(480, 690)) for _ in range(80)]
        ripples = [p for p in ripples if inside(p, self.shore) and inside((p[0] + 24, p[1]), self.shore)]
        ripples += [(x + rng.uniform(-26, 8), y) for x, y in self.banks[::2]]
        s.stroke("".join(f"M{x:.0f} {y:.0f}q4 2 8 0t8 0" for x, y in ripples), WHITE, 1.1, opacity=.5)
        for x, y in ((1190, 655), (1222, 632), (1160, 676), (1240, 655), (1128, 668), (826, 596), (850, 616), (1040, 492)):
            s.stamp(landmarks.lotus, x, y, flip=x % 4 == 0)
        for x, y in ((1030, 668), (1046, 677), (1012, 679)):
            s.stamp(landmarks.goose, x, y)
        s.stamp(boat, 1120, 612, CORAL, scale=1.2)
        s.stamp(person, 1113, 609, WHITE, scale=.85)
        s.stamp(person, 1127, 611, NAVY, scale=.85, flip=True)
        x, y = ISLET
        with s.at(x, y):
            s.ellipse(0, 6, 60, 28, WHITE, opacity=.3)
            s.ellipse(0, 2, 52, 24, LAWN, "#e6dcb4", 5)
            for z, colour in ((-1, WOOD), (3, SAND)):
                s.wire([(-20, 0, z), (-58, 0, z), (-58, 24, z), (-104, 24, z)], colour, 8)
        self.stand(landmarks.pavilion, x, y, room=50)
        for dx, dy in ((42, 10), (-30, 20), (30, 21)):
            self.stand(rock, x + dx, y + dy, scale=.8)
        self.stand(landmarks.bridge, *BRIDGE, 138)
        for i, (x, y) in enumerate(self.shore):
            if i % 9 in (0, 1) and abs(to_world(x, y)[0] - AVENUE_X) > 34:
                self.stand(rock, x, y + 2, scale=.5 + i % 2 * .3)
        for x, y in ((792, 552), (985, 456), (1068, 470), (1215, 560), (1292, 622), (796, 646), (1170, 712), (955, 708)):
            self.stand(willow, x, y, room=18, scale=1.1)

    def paths(self):
        s = self.s
        data = "".join(spline([(x, y * 1.4) for x, y in lane]) for lane in self.lanes)
        avenue = block(AVENUE_X - 24, 225, 48, ROAD[0] - 225) + block(AVENUE_X - 24, -190, 48, 148)
        for colour, extra in (("#cdc596", 5), (PAVING, 0)):
            with s.group("scale(1 .7143)"):
                s.stroke(data, colour, 25 + extra)
            with s.floor():
                s.path(avenue, colour, colour, extra + .1)
            s.ellipse(*PLAZA, 132 + extra / 2, 66 + extra / 2, colour)
        with s.floor():
            s.stroke(f"M{AVENUE_X} 500V{WALL_Y + 20}M{AVENUE_X} 232v70M{AVENUE_X}-163v117", "#e5cfa4", 26, dash="11 2")
        s.ellipse(*PLAZA, 118, 59, "#ead9b4", WHITE, 2)
        s.ellipse(*PLAZA, 92, 46, PAVING, "#dba984", 3)
        s.stroke("".join(polyline([polar(*PLAZA, r, a, .5) for r in (94, 117)]) for a in range(0, 360, 10)), PAVING, 1)
        s.path("".join(block(x + self.rng.uniform(-7, 4), y + self.rng.uniform(-5, 3), 4, 1.6) for x, y in self.walks[::2]),
               "#e0d1ad")
        with s.at(2200, 590, turn=-14):
            s.rect(-62, -12, 124, 26, SAND, 3)
            s.stroke("M-56 0H58", WOOD, 24, dash="1 7", opacity=.5)
            s.stroke("M-62-13H62M-62 13H62", RED, 3)

    def track(self):
        s = self.s
        with s.at(*TRACK), s.floor():
            s.rect(-76, -130, 152, 260, "#d6785c", 76, PAVING, 5)
            for inset in (6, 12, 18):
                s.rect(inset - 76, inset - 130, 152 - inset * 2, 260 - inset * 2, None, 76 - inset, WHITE, .7)
            s.rect(-52, -106, 104, 212, "#79b968", 52, WHITE, 1)
            s.stroke("M0-75V75", "#8dc674", 84, dash="15 15")
            s.stroke(block(-42, -75, 84, 150) + "M-42 0h84" + disc(0, 0, 14) + block(-18, -75, 36, 20) + block(-18, 55, 36, 20),
                     WHITE, 1.2)
        for i, spot in enumerate(((64, -40), (70, -28), (60, -10), (-10, -40), (14, -52), (-20, -14), (8, 20), (-64, -50))):
            x, y = project(*spot)
            self.stand(person, TRACK[0] + x, TRACK[1] + y, SHIRTS[i % 2])

    def town(self):
        s, rng = self.s, self.rng
        near, far = ROAD
        with s.floor():
            s.rect(100, WALL_Y, 2000, far - WALL_Y + 18, "#e6dcc4")
            s.rect(100, near, 2000, far - near, "#a3a6a6", 0, WHITE, 1.5)
            s.stroke(f"M100 {(near + far) / 2}H{AVENUE_X - 30}m60 0H2100", "#f4e6b0", 1.6, dash="16 14")
            s.stroke(f"M{AVENUE_X} {near + 4}V{far - 2}", WHITE, 38, dash="4.5 4.5")
            s.rect(AVENUE_X - 180, far + 2, 215, 168, "#e6dcc4", 10)
        for x, y, colour in ((1110, 800, CORAL), (1122, 836, YELLOW), (1116, 872, TEAL)):
            self.stand(parasol, *project(x, y), colour, room=44)
        self.stand(landmarks.kiosk, *project(1215, 764), room=40)
        self.stand(landmarks.gate, *GATE, room=64, scale=1.15)
        for x in [*range(AVENUE_X - 108, 80, -40), *range(AVENUE_X + 68, 2040, 40)]:
            self.stand(landmarks.wall, *project(x, WALL_Y))
        for x, lane, colour, length in ((1170, 708, TEAL, 52), (1320, 709, CORAL, 24), (700, 733, YELLOW, 24),
                                        (480, 709, WHITE, 24), (1640, 733, BLUE, 24)):
            self.stand(landmarks.vehicle, *project(x, lane), colour, length)
        homes = ((CREAM, TILE, 2), (WHITE, SLATE, 1), ("#f2c6a6", SLATE, 2), (WHITE, TEAL, 2))
        for y in (815, 925):
            for x in range(470, 1720, 96):
                if not 860 < x < 1200 and rng.random() < .72:
                    self.stand(landmarks.house, *project(x, y + 10), *rng.choice(homes), room=52)
        for i, (x, y) in enumerate(((930, 1010), (1040, 1010), (930, 1110), (1040, 1110), (820, 1110))):
            with s.floor():
                s.rect(x - 48, y - 42, 96, 84, SOIL, 5, SAND, 3)
                s.stroke("".join(f"M{x - 41} {y + row}h82" for row in range(-33, 40, 11)), (YELLOW, GRASS, OLIVE)[i % 3], 8)
            self.taken.append((*project(x, y), 78))

    def furniture(self):
        rng = self.rng
        self.stand(landmarks.pagoda, 690, -80, room=70)
        self.taken.append((690, -20, 50))
        self.stand(landmarks.amphitheatre, 935, 196, room=70)
        self.stand(landmarks.tennis_court, 1840, 805, room=76)
        self.stand(landmarks.kite_flyer, 610, 660, room=20)
        for y in range(510, 610, 36):
            for side in (-1, 1):
                x, v = project(AVENUE_X + side * 40, y)
                if not self.under_sprite(x, v, 10):
                    self.stand(tree, x, v, BLOSSOM, y % 3, room=15, scale=.9 if side < 0 else .8)
        for angle in (20, 195, 250, 290):
            self.stand(lamp, *polar(*PLAZA, 126, angle, .5))
        for angle in (225, 350):
            self.stand(bench, *polar(*PLAZA, 106, angle, .5), flip=angle < 270)
        for x, y, colour in ((676, 632, CORAL), (150, 470, BLUE), (700, 905, BLUE), (1760, 430, PLUM)):
            if self.is_free(x, y, 20):
                self.stand(landmarks.picnic, x, y, colour, room=34)
        for i, (x, y) in enumerate(self.walks):
            beside = x + 4, y - 15
            if i % 7 == 0 and self.is_free(*beside, 12, 20, verge=10):
                self.stand((lamp, bench, lamp)[i // 7 % 3], *beside, room=11)
            elif i % 19 == 0 and self.is_free(x, y + 28, 22, verge=24):
                self.stand(landmarks.flower_bed, x, y + 28, (CORAL, YELLOW, PINK)[i % 3], room=25)
        crowd = rng.sample(self.walks, 120) + [project(AVENUE_X + rng.uniform(-18, 18), y) for y in range(500, 790, 24)]
        crowd += [polar(*PLAZA, rng.uniform(84, 114), a, .5) for a in range(0, 360, 33)]
        for x, y in crowd:
            for friend in range(rng.choice((1, 1, 2))):
                if not self.under_sprite(x, y, 0) or math.dist((x, y), PLAZA) < 120 and y < PLAZA[1] + 40:
                    self.stand(person, x + friend * 7, y + friend * 2, rng.choice(SHIRTS), flip=rng.random() < .5)

    def species(self, x, y, wild):
        """Like trees grow together: a slow wave over the map picks the grove, chance the exception."""
        grove = math.sin(x / 170 + 1) + math.sin(y / 95 + x / 410) + self.rng.uniform(-.55, .55)
        shape = self.rng.randrange(3)
        if grove > 1.05 or (not wild and self.rng.random() < .2):
            return tree, BLOSSOM, shape
        if grove < -1.35:
            return tree, (MAPLE if shape == 0 else GINKGO), shape
        if grove < -.45:
            return (pine,) if wild or shape else (cypress,)
        return tree, (OLIVE if grove > .45 else GREEN), shape

    def woods(self):
        rng = self.rng
        for _ in range(8000):
            x, y = self.anywhere()
            wild = max(abs(x - 960) / 1000, abs(y - 610) / 470) > 1
            scale = round(rng.uniform(1.05, 1.5) if wild else rng.uniform(.75, 1.08), 2)
            clearing = math.sin(x / 130) * math.cos(y / 85 + x / 300) > (.5 if wild else .35)
            if not clearing and not self.crowds_a_landmark(x, y) and self.is_free(x, y, 15 * scale, 48 * scale):
                draw, *arguments = self.species(x, y, wild)
                self.stand(draw, x, y, *arguments, room=(15 if wild else 17) * scale, scale=scale)
        for i in range(1500):
            x, y = self.anywhere()
            if self.is_free(x, y, 3, 8, verge=18):
                small = ((bush, None), (tuft,), (flowers, WHITE), (tuft,), (bush, PINK), (flowers, YELLOW), (tuft,))[i % 7]
                self.stand(small[0], x, y, *small[1:], room=8)

    def draw(self):
        for layer in (self.meadow, self.water, self.paths, self.track, self.town, self.furniture, self.woods):
            layer()
        for y, x, draw, arguments, placing in sorted(self.standing, key=lambda thing: thing[:2]):
            if LEFT - 80 < x < RIGHT + 80 and y < BOTTOM + 90:
                self.s.stamp(draw, x, y, *arguments, **placing)
        return self.s


def ground():
    return Ground().draw()
