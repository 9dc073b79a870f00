"""Writes and measures every sound: `python3 -m tools.audio` from the repository's root."""

import subprocess
from pathlib import Path

import numpy as np

from . import effects, music
from .voices import RATE

AUDIO = Path(__file__).resolve().parents[2] / "content" / "audio"

# The loudest peak of any sound, in dB below full scale, as a player decodes it.
PEAK = -1

# Every sound is made at RATE and stored at half of it, the mixer's rate: none holds anything above 11 kHz louder than
# 46 dB under its level, and the music decoded takes half the memory. SDL brings the mix to the device's rate.
STORED = RATE // 2

# Name, source and the coder's quality. Coded finer than the effects, the music keeps what coding changes of it 32 dB
# under the score.
MUSIC = ("bg", music.background, 8)
QUALITY = 4
EFFECTS = (
    ("click", effects.click),
    ("errorClick", effects.refusal),
    ("Seal", effects.seal),
    ("keyboard", effects.keyboard),
)


def decibels(level):
    return 20 * np.log10(level)


def resample(channels, rate):
    """Brings a sound to another rate in the round, so that the seam of a loop stays as smooth as the rest."""
    if rate == RATE:
        return channels
    spectrum = np.fft.rfft(channels)[:, :channels.shape[1] * rate // RATE // 2 + 1]
    return np.fft.irfft(spectrum, channels.shape[1] * rate // RATE) * rate / RATE


def encode(path, channels, rate, quality):
    subprocess.run(["sox", "-R", "-t", "f32", "-r", str(rate), "-c", str(len(channels)), "-",
                    "-C", str(quality), "--comment", "", path],
                   input=channels.T.astype(np.float32).tobytes(), check=True)


def decode(path, channel_count):
    """The file as a player decodes it, at its own rate."""
    decoded = subprocess.run(["sox", path, "-t", "f32", "-"], capture_output=True, check=True).stdout
    return np.frombuffer(decoded, np.float32).reshape(-1, channel_count)


def tenths(samples, rate, every=.1):
    """The loudness of each tenth of a second, one starting every `every` seconds."""
    tenth = rate // 10
    power = np.concatenate([[0], np.cumsum((samples.astype(np.float64) ** 2).mean(axis=1))])
    starts = np.arange(0, max(1, len(samples) - tenth + 1), round(rate * every))
    ends = np.minimum(starts + tenth, len(samples))
    return np.sqrt((power[ends] - power[starts]) / (ends - starts))


def master(path, channels, rate, quality, level=None):
    """Writes the sound with its peak at PEAK, or with its loudest tenth of a second at `level` if that peaks lower.

    Coding moves the peaks a little, so the gain is corrected from the decoded file once.
    """
    channels = resample(channels, rate)
    gain = 10 ** (PEAK / 20) / np.abs(channels).max()
    if level is not None:
        gain = min(gain, level / tenths(channels.T, rate, .01).max())
    for _ in range(2):
        encode(path, channels * gain, rate, quality)
        samples = decode(path, len(channels))
        gain *= min(1, 10 ** (PEAK / 20) / np.abs(samples).max())
    return samples


def report(path, samples, rate):
    """The seam is the step from the last sample to the first."""
    seam = np.abs(samples[0] - samples[-1]).max()
    usual = np.percentile(np.abs(np.diff(samples, axis=0)), 90)
    print(f"{path.name:15} {len(samples) / rate:7.2f} s  peak {decibels(np.abs(samples).max()):5.1f} dB  "
          f"rms {decibels(samples.std()):5.1f} dB  loudest tenth {decibels(tenths(samples, rate, .01).max()):5.1f} dB  "
          f"seam {seam:.4f} (nine steps in ten are under {usual:.4f})")


def main():
    AUDIO.mkdir(parents=True, exist_ok=True)
    name, source, quality = MUSIC
    path = AUDIO / f"{name}.ogg"
    samples = master(path, np.atleast_2d(source()), STORED, quality)
    report(path, samples, STORED)
    # An effect is as loud as the music's middling moments: heard over it, never shouting it down.
    level = np.median(tenths(samples, STORED))
    print(f"{'':15} the music's middling tenth of a second is {decibels(level):5.1f} dB")
    for name, source in EFFECTS:
        path = AUDIO / f"{name}.ogg"
        report(path, master(path, np.atleast_2d(source()), STORED, QUALITY, level), STORED)


if __name__ == "__main__":
    main()
