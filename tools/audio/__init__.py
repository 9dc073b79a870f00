"""Synthesises the music and the effects in content/audio. See README.md."""
