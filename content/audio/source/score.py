"""Reads a score (the notation is in README.md) into voices, and writes a voice as a MIDI file."""
import configparser
import re
import struct
from dataclasses import dataclass, field

# General MIDI programs and drum keys.
INSTRUMENTS = {
    "piano": 0, "electric-piano": 4, "harpsichord": 6, "celesta": 8, "glockenspiel": 9, "music-box": 10, "vibraphone": 11,
    "marimba": 12, "xylophone": 13, "dulcimer": 15, "organ": 19, "accordion": 21, "guitar": 24, "upright-bass": 32,
    "electric-bass": 33, "violin": 40, "cello": 42, "pizzicato": 45, "harp": 46, "timpani": 47, "strings": 48, "choir": 52,
    "trumpet": 56, "tuba": 58, "muted-trumpet": 59, "horn": 60, "brass": 61, "oboe": 68, "bassoon": 70, "clarinet": 71,
    "flute": 73, "recorder": 74, "pan-flute": 75, "shakuhachi": 77, "ocarina": 79, "calliope": 82, "pad": 89, "sitar": 104,
    "banjo": 105, "koto": 107, "kalimba": 108, "steel-drum": 114,
}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "hat": 42, "tom": 45, "tambourine": 54, "bongo": 60, "conga": 64, "shaker": 70,
    "high-block": 76, "low-block": 77, "triangle": 81, "sleigh-bells": 83,
}
DRUM_KIT = "drums"
SEMITONES = {"c": 0, "d": 2, "e": 4, "f": 5, "g": 7, "a": 9, "b": 11}
CHORDS = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "dim": (0, 3, 6),
    "sus": (0, 5, 7),
}
# The lowest key on which each accompanying role may set a chord.
REGISTERS = {"bass": 36, "harmony": 55, "figure": 55}
TICKS_PER_BEAT = 480


@dataclass
class Note:
    start: float
    end: float
    key: int
    velocity: int


@dataclass
class Voice:
    """What one instrument plays in one role. Times are in beats."""
    role: str
    instrument: str
    notes: list[Note] = field(default_factory=list)
    beats_played: float = 0


def semitone(name):
    return SEMITONES[name[0].lower()] + {"": 0, "#": 1, "b": -1}[name[1:]]


def key_of(note):
    return semitone(note[:-1]) + 12 * (int(note[-1]) + 1)


def chord_keys(chord, step, lowest):
    """The keys that a step of an accompaniment means under a chord."""
    root_name, kind = re.fullmatch(r"([A-G][#b]?)(.*)", chord).groups()
    intervals = CHORDS[kind]
    root = lowest + (semitone(root_name) - lowest) % 12
    if step == "x":
        return [lowest + (root + interval - lowest) % 12 for interval in intervals]
    third, fifth = intervals[1:3]
    return [root + {"v": fifth - 12, "1": 0, "3": third, "5": fifth, "8": 12, "10": third + 12}[step]]


def bars_of(text):
    return [bar.split() for bar in re.split(r"[|\n]", text) if bar.strip()]


class Score:
    def __init__(self, path):
        self.path = path
        self.sections = configparser.ConfigParser()
        self.sections.read(path, encoding="utf-8")
        piece = self.sections["piece"]
        self.tempo = piece.getfloat("tempo")
        self.beats_per_bar = piece.getint("beats", 4)
        self.swing = piece.getfloat("swing", 0.5)
        self.voices = {}
        self.beats = 0
        for name in piece["form"].split():
            self._add_section(self._section(name))

    def seconds(self, beats):
        return beats * 60 / self.tempo

    def _section(self, name):
        section = dict(self.sections[name])
        return self._section(section["like"]) | section if "like" in section else section

    def _add_section(self, section):
        chords, melody = bars_of(section["chords"]), bars_of(section["melody"])
        if len(chords) != len(melody):
            raise ValueError(f"{self.path.name}: {len(melody)} bars of melody over {len(chords)} bars of chords")
        length = len(chords) * self.beats_per_bar

        def chord_at(beat):
            bar, within = divmod(beat / self.beats_per_bar, 1)
            return chords[int(bar)][int(within * len(chords[int(bar)]))]

        def voice(role, instrument):
            found = self.voices.setdefault((role, instrument), Voice(role, instrument))
            found.beats_played += length
            return found

        def repeated(pattern):
            bars = bars_of(pattern)
            return [bars[index % len(bars)] for index in range(len(chords))]

        for role in ("lead", "double"):
            if section.get(role):
                instrument, *octaves = section[role].split()
                shift = 12 * int(octaves[0]) if octaves else 0
                self._play(voice(role, instrument), melody, lambda step, _: [key_of(step) + shift])
        for role, lowest in REGISTERS.items():
            if section.get(role):
                instrument, pattern = section[role].split(":")
                self._play(voice(role, instrument), repeated(pattern), lambda step, at: chord_keys(chord_at(at), step, lowest))
        if section.get("drums"):
            kit = voice("drums", DRUM_KIT)
            for line in section["drums"].strip().splitlines():
                drum, pattern = line.split(":")
                self._play(kit, repeated(pattern), lambda *_: [DRUMS[drum]])
        self.beats += length

    def _play(self, voice, bars, keys_of):
        sounding = []
        for index, steps in enumerate(bars):
            if self.beats_per_bar * 12 % len(steps):
                raise ValueError(f"{self.path.name}: '{' '.join(steps)}' does not fill a bar evenly")
            length = self.beats_per_bar / len(steps)
            for position, step in enumerate(steps):
                beat = index * self.beats_per_bar + position * length
                start, end = self._swung(self.beats + beat), self._swung(self.beats + beat + length)
                if step == ".":
                    sounding = []
                elif step == "-":
                    for note in sounding:
                        note.end = end
                else:
                    velocity = 96 if position == 0 else 88 if beat % 1 == 0 else 78
                    sounding = [Note(start, end, key, velocity) for key in keys_of(step, beat)]
                    voice.notes += sounding

    def _swung(self, beat):
        whole, part = divmod(beat, 1)
        return whole + 2 * (min(part, 0.5) * self.swing + max(part - 0.5, 0) * (1 - self.swing))

    def to_midi(self, voice, pan, reverb, tail_seconds):
        """A one-track MIDI file of the voice, which runs on after the last bar so that the sound can die away."""
        channel, program = (9, 0) if voice.instrument == DRUM_KIT else (0, INSTRUMENTS[voice.instrument])
        pan_control, reverb_control, breath = 10, 91, 0.04
        events = [
            (0, b"\xff\x51\x03" + round(60e6 / self.tempo).to_bytes(3, "big")),
            (0, bytes([0xC0 | channel, program])),
            (0, bytes([0xB0 | channel, pan_control, pan])),
            (0, bytes([0xB0 | channel, reverb_control, reverb])),
            (self.beats + tail_seconds * self.tempo / 60, b"\xff\x2f\x00"),
        ]
        for note in voice.notes:
            events.append((note.start, bytes([0x90 | channel, note.key, note.velocity])))
            events.append((note.end - breath, bytes([0x80 | channel, note.key, 0])))

        track, previous = b"", 0
        for beat, message in sorted(events, key=lambda event: event[0]):
            tick = round(beat * TICKS_PER_BEAT)
            track += variable_length(tick - previous) + message
            previous = tick
        return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_BEAT, b"MTrk", len(track)) + track


def variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
