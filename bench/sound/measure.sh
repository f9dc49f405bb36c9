#!/usr/bin/env bash
# Measures every sound clip of the game without listening: writes them with --render-sounds, then reads
# each one's RMS level and sample peak with sox and its true peak and loudness with ffmpeg's EBU R128 meter.
#   bench/sound/measure.sh [OUT_DIR]      (needs sox and ffmpeg: apt-get install sox ffmpeg)
# Prints one row a clip (clip, kind, seconds, RMS dBFS, sample peak dBFS, true peak dBTP, integrated LUFS)
# and a summary of the bands: the effects' and the music's RMS spread and the highest true peak.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=${1:-$(mktemp -d)}
for tool in sox ffmpeg; do command -v $tool >/dev/null || { echo "measure.sh needs $tool" >&2; exit 1; }; done
dotnet build src/SixRooms.Desktop -c Release --nologo -v quiet -clp:NoSummary >/dev/null
src/SixRooms.Desktop/bin/Release/net10.0/six-rooms --render-sounds "$out" >/dev/null
printf '%-14s %-6s %7s %8s %8s %8s %8s\n' clip kind seconds rms_db peak_db tp_dbtp lufs
for f in "$out"/*.wav; do
  name=$(basename "$f" .wav)
  kind=effect; case $name in *Theme) kind=music;; note*) kind=note;; esac
  stats=$(sox "$f" -n stats 2>&1)
  rms=$(awk '/^RMS lev dB/ {print $4}' <<<"$stats")
  pk=$(awk '/^Pk lev dB/ {print $4}' <<<"$stats")
  secs=$(awk '/^Length s/ {print $3}' <<<"$stats")
  # The meter needs 400 ms for a loudness reading: short clips are padded with silence (it adds no peak).
  r128=$(ffmpeg -hide_banner -nostats -i "$f" -af "apad=whole_dur=0.5,ebur128=peak=true" -f null - 2>&1)
  tp=$(awk '/True peak:/ {getline; print $2}' <<<"$r128" | tail -1)
  lufs=$(awk '/Integrated loudness:/ {getline; print $2}' <<<"$r128" | tail -1)
  printf '%-14s %-6s %7s %8s %8s %8s %8s\n' "$name" "$kind" "$secs" "$rms" "$pk" "$tp" "$lufs"
done | tee "$out/levels.txt"
awk 'NR>0 { if ($2=="effect") { e[++ne]=$4 } if ($2=="music") { m[++nm]=$4 } if ($6+0 > tp || NR==1) tp=$6+0 }
     END { emin=emax=e[1]; for(i in e){if(e[i]<emin)emin=e[i]; if(e[i]>emax)emax=e[i]}
           mmin=mmax=m[1]; for(i in m){if(m[i]<mmin)mmin=m[i]; if(m[i]>mmax)mmax=m[i]}
           printf "effects RMS %.1f to %.1f dB (band %.1f dB); music RMS %.1f to %.1f dB (band %.1f dB); highest true peak %.1f dBTP\n", emin, emax, emax-emin, mmin, mmax, mmax-mmin, tp }' "$out/levels.txt"
