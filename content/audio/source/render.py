#!/usr/bin/env python3
"""Renders the scores and effects to the Ogg files that the game plays: all of them, or those named as arguments.

Needs Debian's fluidsynth, fluid-soundfont-gm, sox and vorbis-tools.
"""
import re
import subprocess
import sys
import tempfile
from array import array
from pathlib import Path

from effects import EFFECTS, RATE
from score import Score

HERE = Path(__file__).resolve().parent
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
STEREO = 2
TAIL_SECONDS = 4
MUSIC_RMS_DB = -27
JINGLE_PEAK_DB = -2
MUSIC_QUALITY, EFFECT_QUALITY = 1, 5
# Each role's level against the lead in dB, its MIDI pan and its MIDI reverb.
ROLES = {
    "lead": (0, 60, 60), "double": (-8, 80, 70), "harmony": (-7, 42, 60), "figure": (-8, 88, 60), "bass": (-3, 64, 15),
    "drums": (-9, 64, 25),
}


def run(*command, feed=None):
    return subprocess.run([str(word) for word in command], input=feed, capture_output=True, check=True)


def raw(channels):
    return ["-t", "f32", "-r", RATE, "-c", channels]


def amplitude(decibels):
    return 10 ** (decibels / 20)


def rms(samples):
    report = run("sox", *raw(STEREO), "-", "-n", "stats", feed=samples.tobytes()).stderr.decode()
    return amplitude(float(re.search(r"RMS lev dB\s+(\S+)", report)[1]))


def peak(samples):
    return max(max(samples), -min(samples))


def perform(score):
    """Plays each voice alone and mixes them by measured loudness, so that any instrument can take any role."""
    with tempfile.TemporaryDirectory() as folder:
        midi, inputs = Path(folder, "voice.mid"), []
        for index, voice in enumerate(score.voices.values()):
            level, pan, reverb = ROLES[voice.role]
            stem = Path(folder, f"{index}.raw")
            midi.write_bytes(score.to_midi(voice, pan, reverb, TAIL_SECONDS))
            run("fluidsynth", "-ni", "-g", 0.5, "-r", RATE, "-o", "synth.dynamic-sample-loading=1", "-o", "synth.chorus.active=0",
                "-T", "raw", "-O", "float", "-F", stem, SOUNDFONT, midi)
            samples = array("f", stem.read_bytes())
            share = score.seconds(voice.beats_played) * RATE * STEREO / len(samples)
            loudness = rms(samples) / share ** 0.5
            inputs += ["-v", amplitude(MUSIC_RMS_DB + level) / loudness, *raw(STEREO), stem]
        return array("f", run("sox", "-m", *inputs, *raw(STEREO), "-").stdout)


def encode(samples, channels, gain, quality, name):
    """No dither and a fixed stream number: the same source always gives the same bytes."""
    target = HERE.parent / f"{name}.ogg"
    target.parent.mkdir(exist_ok=True)
    wave = run("sox", "-D", "-v", gain, *raw(channels), "-", "-b", 16, "-t", "wav", "-", feed=samples.tobytes()).stdout
    run("oggenc", "--ignorelength", "--serial", 1, "-q", quality, "-o", target, "-", feed=wave)


def render_music(path):
    """What still rings after the last bar is laid over the first, so the loop has no seam."""
    score = Score(path)
    samples = perform(score)
    length = round(score.seconds(score.beats) * RATE) * STEREO
    loop = samples[:length]
    for index, sample in enumerate(samples[length:]):
        loop[index] += sample
    encode(loop, STEREO, amplitude(MUSIC_RMS_DB) / rms(loop), MUSIC_QUALITY, f"music/{path.stem}")


def render_jingle(path):
    score, ring = Score(path), 0.7
    length = score.seconds(score.beats) + ring
    faded = run("sox", *raw(STEREO), "-", *raw(STEREO), "-", "fade", 0, length, ring, feed=perform(score).tobytes())
    samples = array("f", faded.stdout)
    encode(samples, STEREO, amplitude(JINGLE_PEAK_DB) / peak(samples), EFFECT_QUALITY, f"fx/{path.stem}")


def render_effect(effect):
    sound = effect()
    loudest = peak(sound)
    samples = array("f", (sample / loudest for sample in sound))
    encode(samples, 1, amplitude(EFFECTS[effect]), EFFECT_QUALITY, f"fx/{effect.__name__}")


def main(names):
    jobs = {effect.__name__: (render_effect, effect) for effect in EFFECTS}
    jobs |= {path.stem: (render_jingle, path) for path in sorted(HERE.glob("fx/*.score"))}
    jobs |= {path.stem: (render_music, path) for path in sorted(HERE.glob("music/*.score"))}
    if unknown := set(names) - set(jobs):
        sys.exit(f"No score or effect is called {', '.join(sorted(unknown))}.")
    for name in names or jobs:
        print(name)
        render, source = jobs[name]
        render(source)


if __name__ == "__main__":
    main(sys.argv[1:])
