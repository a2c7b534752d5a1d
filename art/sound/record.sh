#!/usr/bin/env bash
# Records content/sounds from the scores beside this script and from the noises described in it.
# Needs the Debian packages abcmidi, fluidsynth, fluid-soundfont-gm, fluid-soundfont-gs and sox.
# Usage: record.sh [music|effects]
set -euo pipefail
cd "$(dirname "$0")"

sounds=../../content/sounds
album=../../content/data/Soundtrack
instruments=(/usr/share/sounds/sf2/FluidR3_{GM,GS}.sf2)
work=$(mktemp -d)
trap 'rm -r "$work"' EXIT
take=$work/take.wav

calc() { awk "BEGIN { print $1 }"; }
measure() { sox "$take" -n stats 2>&1 | awk -v row="$1" 'index($0, row) == 1 { $0 = substr($0, length(row) + 1); print $1 }'; }
process() { sox -R -V1 "$take" "$work/next.wav" "$@" && mv "$work/next.wav" "$take"; }

# Lays what rings on past the given second over the start, so that the take loops without a seam.
fold() {
    sox -V1 "$take" "$work/tail.wav" trim "$1"
    process trim 0 "$1"
    sox -V1 -m -v 1 "$take" -v 1 "$work/tail.wav" "$work/next.wav" trim 0 "$1"
    mv "$work/next.wav" "$take"
}

# Plays a score. One that gives its length as "N:16 beats" becomes a loop; any other ends when it has died away.
perform() {
    local beats tempo
    abc2midi "$1" -o "$work/score.mid" -silent >/dev/null
    fluidsynth -niq -g 0.4 -r 44100 -O float -F "$take" "$work/score.mid" "${instruments[@]}"
    beats=$(sed -n 's/^N:\([0-9]*\) beats/\1/p' "$1")
    tempo=$(sed -n 's/^Q:.*=//p' "$1")
    if [[ $beats ]]; then
        fold "$(calc "$beats * 60 / $tempo")"
    else
        process norm -3 silence 1 0.001 -55d reverse silence 1 0.01 -36d reverse
        process fade t 0 -0 "$(calc "$(soxi -D "$take") / 3")"
    fi
}

# Brings a row of sox's statistics to a level, as far as 2 dB of headroom allow, and encodes the take.
release() {
    local name=$1 row=$2 level=$3 quality=$4 wanted room
    wanted=$(calc "$level - ($(measure "$row"))")
    room=$(calc "-2 - ($(measure 'Pk lev dB'))")
    process gain "$(calc "($wanted < $room ? $wanted : $room)")"
    printf '%-24s %6.2f s  peak %6s  mean %6s\n' "$name" "$(soxi -D "$take")" "$(measure 'Pk lev dB')" "$(measure 'RMS lev dB')"
    mkdir -p "$(dirname "$sounds/$name")"
    sox -R -V1 "$take" -C "$quality" --comment "" "$sounds/$name.ogg"
}

# Effects are matched by their loudest moment; how loud each is in the game is set in content/assets/sounds.yaml.
release_effect() {
    process channels 1
    release "effects/$1" 'RMS Pk dB' -16 3
}

synthesize() { sox -R -V1 -r 44100 -n -c 1 -e float -b 32 "$take" synth "$@"; }

# noise NAME SECONDS SYNTH-AND-EFFECTS...
noise() {
    synthesize "${@:2}"
    release_effect "$1"
}

# drone NAME SECONDS SYNTH-AND-EFFECTS...: a noise that loops, its end faded across its start.
drone() {
    local overlap=0.2
    synthesize "$(calc "$2 + $overlap")" "${@:3}" fade q $overlap -0 $overlap
    fold "$2"
    release_effect "$1"
}

music() {
    for score in music/*.abc; do
        perform "$score"
        release "${score%.abc}" 'RMS lev dB' -24 2
        cp "$sounds/${score%.abc}.ogg" "$album/$(sed -n 's/^T://p' "$score").ogg"
    done
}

effects() {
    awk -v RS= -v folder="$work" '{ print > (folder "/" substr($2, 3) ".abc") }' effects.abc
    for score in "$work"/*.abc; do
        perform "$score"
        release_effect "$(basename "$score" .abc)"
    done

    noise page      0.28 pinknoise gain -6 highpass 1400 lowpass 7000 tremolo 17 45 fade t 0.12 -0 0.15
    noise splash    0.8  whitenoise gain -12 bandpass 1300 1.6o tremolo 23 50 flanger 2 6 40 70 3 fade l 0.02 -0 0.78
    noise geyser    2    whitenoise gain -12 bandpass 2400 2o tremolo 13 25 phaser 0.7 0.7 3 0.4 0.5 fade t 0.25 2 1.3
    noise ice-crack 0.4  whitenoise synth 0.4 square amod 47-9 0 0 12 gain -12 highpass 1500 equalizer 3200 4q 9 fade t 0 -0 0.38

    drone dig    2.4 pinknoise synth exp amod 1.6667 0 0 8 30 gain -6 tremolo 41 60 bandpass 900 2.5o
    drone saw    2.4 sawtooth 95 synth whitenoise mix synth sine amod 3.3333 gain -9 bandpass 1900 1.4o
    drone hose   3   whitenoise gain -12 bandpass 2600 1.8o tremolo 9 18
    drone fire   4   brownnoise synth pinknoise mix gain -9 tremolo 7 35 tremolo 11.5 40 tremolo 29 45 highpass 120 lowpass 3200
    drone engine 2   sawtooth 55 synth brownnoise mix gain -6 tremolo 15 70 lowpass 620 highpass 60
    drone rotor  2   pinknoise synth exp amod 12 0 0 15 12 gain -6 lowpass 850 highpass 60
    drone boat   2   square 70 synth pinknoise mix synth exp amod 8 0 0 20 9 gain -9 lowpass 520 highpass 60
    drone swim   2.4 pinknoise synth sine amod 1.6667 12 gain -9 bandpass 1000 1.7o tremolo 19 45 flanger 2 5 30 70 2.5
}

case ${1:-all} in
    music) music ;;
    effects) effects ;;
    all) music; effects ;;
    *) echo "Usage: $0 [music|effects]" >&2; exit 2 ;;
esac
