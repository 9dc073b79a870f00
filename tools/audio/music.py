"""The background piece: forty-eight bars in the pentatonic mode on D.

Tunes are in numbered notation. A note is a degree, then ' or , for the octave above or
below, then :beats when it is not one beat long; a leading / slides up to it, and 0 rests.
"""

import re

import numpy as np

from .voices import RATE, chime, flute, reeds, reverberate, rng, struck, zither

BEAT = 60 / 76
BARS = 48
TONIC = 293.66
SEMITONES = {"1": 0, "2": 2, "3": 4, "5": 7, "6": 9}

QUESTION = ("3 5:.5 6:.5 5:1.5 3:.5 | 2:.5 3:.5 1:.5 6,:.5 1:2 | 2 3:.5 5:.5 /6 1':.5 6:.5 | 5:3 0 | ")
THEME = QUESTION + "6 1':.5 2':.5 1':1.5 6:.5 | 5:.5 6:.5 5:.5 3:.5 /3:2 | 2:1.5 3:.5 5 3:.5 1:.5 | 2:3 0"
ANSWER = QUESTION + "6 1':.5 2':.5 /3':1.5 2':.5 | 1':.5 2':.5 1':.5 6:.5 5 3 | 2 5:.5 3:.5 2:1.5 6,:.5 | 1:3 0"
MIDDLE = ("/6:2 1' 2' | 3':1.5 2':.5 1':.5 2':.5 6 | 5:1.5 6:.5 2' 1':.5 5:.5 | 6:3 0 | "
          "/3':2 5' 3':.5 2':.5 | 1':1.5 2':.5 6:2 | 5 3:.5 5:.5 6:.5 1':.5 3' | 2':3 0")
DANCE = ("1':.5 1':.25 2':.25 1':.5 6:.5 5:.5 6:.5 3 | 6:.5 6:.25 1':.25 6:.5 5:.5 3:.5 5:.5 2 | "
         "2:.5 3:.5 5:.5 2:.5 6:.5 5:.5 3:.5 2:.5 | /3 5:2 0 | "
         "1':.5 1':.25 2':.25 3':.5 2':.5 1':.5 2':.5 6 | 5:.5 5:.25 6:.25 1':.5 6:.5 5:.5 6:.5 3 | "
         "2:.5 3:.5 6:.5 5:.5 3:.5 2:.5 1:.5 6,:.5 | 2:2 0:2")
ECHOES = "0:4 | 0:2.5 5':.5 3':.5 1':.5 | 0:4 | 0 2':.5 3':.5 5':.5 3':.5 2' | 0:4 | 0:4 | 0:4 | 0 3':.5 2':.5 1':2"
COUNTER = "0:4 | 0:4 | 0:4 | 0 2' 3' 2' | 1':4 | 6:4 | 5:2 6:2 | 5:3 0"
OPENING = "0:4 | 0:2 5:.5 6:.5 1' | 6:3 0 | 0:2 5,:.5 6,:.5 1:.5 2:.5"
CLOSING = "2 5:.5 3:.5 2:1.5 6,:.5 | 1:4 | 0:2 6,:.5 1:.5 2 | 5,:4"

# Each chord is its bass and three notes to pick, all within the mode.
CHORDS = {"D": "1,, 5,, 1, 3,", "b": "6,,, 3,, 6,, 1,", "e": "2,, 6,, 2, 5,", "A": "5,,, 2,, 5,, 2,"}
HARMONY = "DDbA" + "DbeAbDeA" + "DbeAbDAD" + "bbAbDbDA" + "DbeADbeA" + "DbeAbDAD" + "ADbA"
SPARSE = ((0, 0), (1, 1), (2, 2), (3, 3))
FLOWING = ((0, 0), (.5, 1), (1, 2), (1.5, 3), (2.5, 2), (3, 3), (3.5, 1))
LILTING = ((0, 0), (1, 3), (1.5, 2), (2, 1), (3, 3))


def pitch(note):
    return TONIC * 2 ** (SEMITONES[note[0]] / 12 + note.count("'") - note.count(","))


class Loop:
    def __init__(self):
        self.samples = np.zeros((2, round(BARS * 4 * BEAT * RATE)))

    def add(self, beat, sound, level, pan=0):
        """Mixes a sound in, a little off the beat as a player would; what overruns wraps to the start."""
        start = round((beat * BEAT + .05 + rng.normal(0, .005)) * RATE)
        where = (start + np.arange(len(sound))) % self.samples.shape[1]
        self.samples[:, where] += np.outer(np.sqrt([1 - pan, 1 + pan]), sound * level * rng.uniform(.9, 1.05))

    def tune(self, bar, score, voice, level, pan, octave=0):
        for number, measure in enumerate(score.split("|"), bar):
            beat = 0
            for slide, note, length in re.findall(r"(/?)(\d[',]*)(?::([\d.]+))?", measure):
                beats = float(length or 1)
                if note != "0":
                    sound = voice(pitch(note) * 2 ** octave, beats * BEAT, 2 if slide else 0)
                    self.add(number * 4 + beat, sound, level * (1 if beat % 1 == 0 else .84), pan)
                beat += beats
            if beat != 4:
                raise ValueError(f"Bar {number} has {beat} beats: {measure}")

    def accompany(self):
        for bar, name in enumerate(HARMONY):
            notes = [pitch(note) * 2 for note in CHORDS[name].split()]
            dancing = 28 <= bar < 36
            for beat, index in LILTING if dancing else FLOWING if 12 <= bar < 44 else SPARSE:
                self.add(bar * 4 + beat, zither(notes[index], .9, brightness=.4), .3 if index else .42, .15 * index - .1)
            for index, pan in ((0, 0), (2, -.5), (3, .5)):
                self.add(bar * 4, reeds(notes[index], 4 * BEAT), .065 if 12 <= bar < 44 and not dancing else .035, pan)
            for beat in (1, 2.5, 3) if dancing else ():
                self.add(bar * 4 + beat, struck(.15, (880, 1, 60), (1480, .3, 90)), .035, .5)

    def sweep(self, bar):
        """A run up the strings into a new section, and a chime on its first beat."""
        for i, note in enumerate("5, 6, 1 2 3 5 6 1' 2'".split()):
            self.add(bar * 4 - 1 + i / 9, zither(pitch(note), .2, brightness=.7), .08 + i * .014, i / 9 - .5)
        self.add(bar * 4, chime(pitch("6'" if HARMONY[bar] == "b" else "1''")), .09, .4)


def background():
    loop = Loop()
    loop.accompany()
    loop.tune(0, OPENING, zither, .6, -.2)
    loop.tune(4, THEME, zither, .9, -.2)
    loop.tune(12, ANSWER, flute, .4, .2, octave=1)
    loop.tune(12, ECHOES, zither, .36, -.4)
    loop.tune(20, MIDDLE, flute, .46, .2)
    loop.tune(28, DANCE, zither, .8, -.2)
    loop.tune(28, COUNTER, flute, .24, .3)
    loop.tune(36, ANSWER, flute, .36, .2, octave=1)
    loop.tune(36, ANSWER, zither, .66, -.3)
    loop.tune(44, CLOSING, zither, .62, -.2)
    for bar in (12, 20, 28, 36):
        loop.sweep(bar)
    return np.array([reverberate(channel) for channel in loop.samples])
