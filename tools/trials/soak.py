#!/usr/bin/env python3
"""Soak: one headless autoplay launch of many runs. Samples the process's resident memory while it plays and
ties each sample to the runs claimed so far (from Player.log), then reports the errors, the warnings repeated
per run, the memory at run 500 and at the end, and the analytics database's size.

Usage: soak.py --game PATH [--runs 2000] [--out DIR] [--seed 1]
"""
import argparse
import collections
import json
import os
import re
import shutil
import subprocess
import sys
import time

CLAIMED = re.compile(r"SessionController: run (\d+) claimed\.")


def rss_mb(pid):
    with open(f"/proc/{pid}/status") as handle:
        for line in handle:
            if line.startswith("VmRSS:"):
                return int(line.split()[1]) / 1024.0
    return 0.0


def runs_so_far(log_path, offset, last):
    try:
        with open(log_path, errors="replace") as handle:
            handle.seek(offset)
            chunk = handle.read()
            offset = handle.tell()
    except FileNotFoundError:
        return offset, last
    for match in CLAIMED.finditer(chunk):
        last = int(match.group(1))
    return offset, last


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", required=True)
    parser.add_argument("--runs", type=int, default=2000)
    parser.add_argument("--out", default="soak")
    parser.add_argument("--seed", type=int, default=1)
    options = parser.parse_args()

    out = os.path.abspath(options.out)
    shutil.rmtree(out, ignore_errors=True)
    data = os.path.join(out, "data")
    os.makedirs(data)
    summary = os.path.join(out, "summary.json")
    args = [options.game, "--headless", "--autoplay", "--runs", str(options.runs), "--seed", str(options.seed),
            "--data-dir", data, "--summary", summary]
    started = time.monotonic()
    process = subprocess.Popen(args, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    log_path = os.path.join(data, "Player.log")
    samples = []
    offset, runs = 0, 0
    while process.poll() is None:
        try:
            memory = rss_mb(process.pid)
        except (FileNotFoundError, ProcessLookupError):
            break
        offset, runs = runs_so_far(log_path, offset, runs)
        samples.append((runs, memory))
        time.sleep(0.5)
    code = process.wait()
    wall = time.monotonic() - started

    with open(log_path, errors="replace") as handle:
        lines = handle.read().splitlines()
    levels = collections.Counter()
    repeated = collections.Counter()
    for line in lines:
        parts = line.split(" ", 2)
        if len(parts) == 3 and parts[1] in ("[warn]", "[error]", "[exception]"):
            levels[parts[1]] += 1
            repeated[parts[1] + " " + parts[2][:100]] += 1

    def memory_at(run):
        near = [m for r, m in samples if r >= run]
        return round(near[0], 1) if near else None

    at_500 = memory_at(500)
    at_end = round(samples[-1][1], 1) if samples else None
    with open(summary) as handle:
        result = json.load(handle)
    report = {
        "exit_code": code,
        "wall_seconds": round(wall, 1),
        "runs": result.get("runs"),
        "errors": result.get("errors"),
        "warnings": levels["[warn]"],
        "warnings_seen_100_times_or_more": {k: v for k, v in repeated.items() if v >= 100},
        "rss_mb_at_run_500": at_500,
        "rss_mb_at_end": at_end,
        "rss_growth_500_to_end_percent": round(100.0 * (at_end - at_500) / at_500, 1) if at_500 and at_end else None,
        "rss_mb_peak": round(max(m for _, m in samples), 1) if samples else None,
        "analytics_db_bytes": sum(os.path.getsize(os.path.join(data, f)) for f in os.listdir(data)
                                  if f.startswith("analytics.db")),
        "memory_by_run": [(r, round(m, 1)) for r, m in samples[:: max(1, len(samples) // 20)]],
    }
    with open(os.path.join(out, "report.json"), "w") as handle:
        json.dump(report, handle, indent=2)
    print(json.dumps(report, indent=2))
    ok = (code == 0 and report["errors"] == 0 and not report["warnings_seen_100_times_or_more"]
          and report["rss_growth_500_to_end_percent"] is not None and report["rss_growth_500_to_end_percent"] < 5)
    return 0 if ok else 1


if __name__ == "__main__":
    sys.exit(main())
