"""The short effects, each a mix of sliding tones and filtered noise. A sound is a list of samples."""
import math
import random
from itertools import zip_longest

from score import key_of

RATE = 44100
# Overtones as (multiple of the pitch, strength).
PURE = ((1, 1),)
BRIGHT = ((1, 1), (2, 0.35), (3, 0.2))
WOOD = ((1, 1), (2.6, 0.45), (4.3, 0.2))
GLASS = ((1, 1), (2.76, 0.35), (5.4, 0.08))


def hertz(note):
    return 440 * 2 ** ((key_of(note) - 69) / 12)


def shaped(samples, attack, gain):
    """Rises for `attack` seconds and then dies away to exactly nothing, so that neither end clicks."""
    rise = attack * RATE
    fall = len(samples) - rise
    return [
        sample * gain * (index / rise if index < rise else (1 - (index - rise) / fall) ** 3)
        for index, sample in enumerate(samples)
    ]


def slide(seconds, start, end):
    count = round(seconds * RATE)
    return (start * (end / start) ** (index / count) for index in range(count))


def tone(seconds, start, end=None, timbre=PURE, gain=1, attack=0.002, wobble=0):
    samples, phase = [], 0
    for index, pitch in enumerate(slide(seconds, start, end or start)):
        phase += math.tau * pitch / RATE * (1 + wobble * math.sin(math.tau * 24 * index / RATE))
        samples.append(sum(strength * math.sin(phase * multiple) for multiple, strength in timbre))
    return shaped(samples, attack, gain)


def noise(seconds, start, end, gain=1, attack=0.002):
    """White noise through a band-pass filter whose centre slides from `start` to `end`."""
    source, damping = random.Random(start), 0.7
    samples, low, band = [], 0, 0
    for centre in slide(seconds, start, end):
        step = 2 * math.sin(math.pi * centre / RATE)
        low += step * band
        band += step * (source.uniform(-1, 1) - low - damping * band)
        samples.append(band)
    return shaped(samples, attack, gain / max(map(abs, samples)))


def silence(seconds):
    return [0] * round(seconds * RATE)


def after(seconds, sound):
    return silence(seconds) + sound


def mix(*sounds):
    return [sum(samples) for samples in zip_longest(*sounds, fillvalue=0)]


def chimes(notes, gap, ring, timbre=GLASS, gain=1):
    return mix(*(
        after(index * gap, tone(ring, hertz(note), timbre=timbre, gain=gain)) for index, note in enumerate(notes.split())
    ))


def button():
    return mix(tone(0.09, 420, 900, BRIGHT), after(0.04, tone(0.1, 880, 1050, gain=0.5)))


def click_button():
    return mix(tone(0.06, 1150, 950, WOOD), noise(0.02, 4000, 3000, gain=0.4))


def arrow():
    bowstring = tone(0.2, 290, 190, BRIGHT, gain=0.6, wobble=0.05)
    return mix(bowstring, noise(0.02, 2500, 1800, gain=0.6), noise(0.28, 1300, 5200, attack=0.04))


def hit():
    return mix(tone(0.15, 380, 90, BRIGHT), noise(0.07, 2400, 900, gain=0.9), after(0.015, tone(0.1, 620, 980, gain=0.35)))


def critical():
    return mix(tone(0.28, 300, 55, BRIGHT), noise(0.18, 5000, 900, gain=1.2), after(0.02, chimes("a6 e7", 0.04, 0.4, gain=0.4)))


def coin():
    return mix(noise(0.015, 6000, 5000, gain=0.4), chimes("g6 c#7 a7", 0.032, 0.2))


def gauge():
    return chimes("d5 e5 f#5 a5 b5 d6 e6 f#6 a6", 0.055, 0.13, BRIGHT)


def bounce():
    return mix(tone(0.26, 1480, 1660, GLASS), tone(0.08, 500, 1300, gain=0.6))


def stick():
    quiver = tone(0.3, 230, 205, BRIGHT, gain=0.35, wobble=0.16)
    return mix(tone(0.07, 340, 170, WOOD), noise(0.04, 1500, 700, gain=0.8), after(0.02, quiver))


def burst():
    sigh = tone(0.38, 620, 1500, gain=0.4, attack=0.03, wobble=0.05)
    return mix(tone(0.07, 240, 900), noise(0.25, 2200, 600, gain=0.8), after(0.04, sigh),
               after(0.12, chimes("e6 a6 c#7", 0.05, 0.22, gain=0.2)))


def barrel():
    """What breaks without blowing up, a bubble or a pot: a pop, a crack and the patter of its pieces, with no boom."""
    pop = mix(tone(0.05, 700, 1600, BRIGHT, gain=0.7), noise(0.07, 5200, 2400, gain=1.3))
    pieces = chimes("e6 b5 g6 c6 a5 f6", 0.045, 0.08, WOOD, gain=0.22)
    return mix(pop, after(0.02, noise(0.12, 2600, 1200, gain=0.8)), after(0.08, pieces))


def shatter():
    return mix(noise(0.3, 6200, 3800, gain=1.5), tone(0.05, 700, 300), chimes("f#7 c7 a7 d#7 b6 g7 c#7", 0.036, 0.2, gain=0.35))


def tick():
    """Exactly one second long, since it is looped under a countdown."""
    return mix(silence(1), tone(0.07, 1250, timbre=WOOD), after(0.5, tone(0.07, 880, timbre=WOOD, gain=0.6)))


def reveal():
    return mix(noise(0.7, 700, 5500, gain=0.9, attack=0.2), after(0.14, chimes("f5 a5 c6 e6 g6 b6", 0.05, 0.7, gain=0.5)))


def reel():
    return mix(tone(0.06, 760, 900, WOOD), noise(0.025, 3000, 2000, gain=0.6))


def purchase():
    drawer = mix(noise(0.06, 1800, 3500, gain=1.4), after(0.06, noise(0.05, 2600, 4200, gain=1.4)))
    bell, change = chimes("a6 c#7 e7", 0.02, 0.7, gain=0.7), chimes("g7 e7 a7", 0.06, 0.14, gain=0.25)
    return mix(drawer, after(0.11, bell), after(0.26, change))


def swipe():
    return noise(0.26, 600, 3200, attack=0.09)


# Each effect with its peak in dB. Those that are heard often, or several at once, are quieter.
EFFECTS = {
    button: -6, click_button: -6, arrow: -4, hit: -4, critical: -2, coin: -8, gauge: -9, bounce: -7, stick: -4, burst: -4,
    barrel: -2, shatter: -4, tick: -6, reveal: -4, reel: -8, purchase: -4, swipe: -7,
}
