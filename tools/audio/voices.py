"""The instruments and the room. Every voice returns mono samples."""

import numpy as np

RATE = 44100
TAU = 2 * np.pi
rng = np.random.default_rng(7)


def clock(seconds):
    return np.arange(round(seconds * RATE)) / RATE


def fades(t, attack, release):
    return np.sin(np.clip(t / attack, 0, 1) * np.pi / 2) ** 2 * np.sin(np.clip((t[-1] - t) / release, 0, 1) * np.pi / 2) ** 2


def noise(t, centre, octaves):
    """Unit-strength noise in a band round `centre` Hz."""
    frequencies = np.fft.rfftfreq(len(t), 1 / RATE) + 1
    band = np.exp(-(np.log2(frequencies / centre) / octaves) ** 2)
    samples = np.fft.irfft(np.fft.rfft(rng.standard_normal(len(t))) * band, len(t))
    return samples / samples.std()


def _phase(frequency, semitones):
    return TAU * np.cumsum(frequency * 2 ** (semitones / 12)) / RATE


def zither(frequency, seconds, slide=0, brightness=1):
    """A plucked string: upper partials die first, and long notes are shaken by the left hand."""
    t = clock(min(4.5, seconds + 1.8))
    shake = .16 * np.sin(TAU * 5 * t) * np.clip((t - .35) * 2, 0, 1) * (seconds > 1.1 and frequency > 250)
    phase = _phase(frequency, shake - slide / (1 + np.exp(np.minimum((t - .11) * 45, 50))))
    samples = np.zeros_like(t)
    for n in range(1, min(14, int(8000 / frequency)) + 1):
        strength = np.sin(n * np.pi * .17) / n ** (2.1 - .7 * brightness)
        decay = (.9 + .42 * n ** 1.25) * (frequency / 400) ** .45
        envelope = .6 * np.exp(-t * decay * 2.4) + .4 * np.exp(-t * decay * .75)
        samples += strength * envelope * np.sin(phase * n * (1 + 4e-5 * n * n))
    nail = .018 * brightness * noise(t, 2400, 1) * np.exp(-t * 130)
    return (samples + nail) * fades(t, .002, .7)


def flute(frequency, seconds, slide=0):
    t = clock(seconds + .1)
    vibrato = .15 * np.sin(TAU * 4.9 * t + rng.uniform(0, TAU)) * np.clip((t - .28) * 1.6, 0, 1)
    phase = _phase(frequency, vibrato - .25 * np.exp(-t * 28) - slide / (1 + np.exp(np.minimum((t - .08) * 80, 50))))
    swell = .72 + .28 * np.sin(np.pi * (t / t[-1]) ** .7)
    tone = sum(strength * swell ** n * np.sin(n * phase) for n, strength in enumerate((1, .3, .16, .05, .025), 1))
    breath = noise(t, frequency * 2.5, .9) * (.016 + .04 * np.exp(-t * 16))
    return .4 * (tone + breath) * fades(t, .06, min(.4, .1 + seconds * .15))


def reeds(frequency, seconds):
    """A soft held chord tone, like a distant mouth organ."""
    t = clock(seconds + 1.2)
    tone = sum(np.sin(TAU * frequency * n * detune * t + rng.uniform(0, TAU)) * weight / n ** 2.2
               for n in (1, 2, 3) for detune, weight in ((.999, 1), (1.0015, .5)))
    return .3 * tone * fades(t, 1.1, 1.4)


def struck(seconds, *modes):
    """A struck body: each mode is (Hz, strength, decay per second)."""
    t = clock(seconds)
    tone = sum(strength * np.sin(TAU * hertz * t) * np.exp(-t * decay) for hertz, strength, decay in modes)
    return tone * fades(t, .001, seconds / 4)


def chime(frequency):
    return struck(4, (frequency, .5, 1.3), (frequency * 2.76, .08, 3.5), (frequency * 5.4, .02, 8))


def reverberate(channel, seconds=2.6, wet=.42):
    """Convolves in a circle, so that the end of a loop rings on into its start."""
    t = clock(seconds * 1.3)
    room = sum(noise(t, centre, 1.4) * weight * np.exp(-6.9 * t / (seconds * life))
               for centre, weight, life in ((300, .5, 1), (1100, .8, .85), (3800, .6, .45)))
    room *= np.clip((t - .02) / .03, 0, 1)
    room /= np.sqrt(np.sum(room ** 2)) * 2
    return channel + wet * np.fft.irfft(np.fft.rfft(channel) * np.fft.rfft(room, len(channel)), len(channel))
