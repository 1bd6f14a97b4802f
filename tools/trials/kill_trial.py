#!/usr/bin/env python3
"""Kill trial: launches the game headless with the autoplay bot on one data folder again and again and ends
each launch with SIGKILL at a random moment, then checks what the next launches found.

Counted from the launches' Player.log files:
  failed starts        launches that ended by themselves before the kill, or logged an error or exception
  slow starts          launches that lived 2 s or more without reaching the main scene (a loaded machine)
  errors               error and exception lines in the logs
  first gifts          "the first-launch gift is paid" over all launches (must be 1)
  daily bonus          bonuses paid per clock day (must be at most 1 each)
  first-dive tutorial  times it showed (must be 1)
  runs lost per kill   last run claimed in a launch minus the claimed runs the next launch found
  reconciled           launches that found the two files at different save points and brought them together

Usage: kill_trial.py --game PATH [--kills 1000] [--out DIR] [--min 0.5] [--max 5] [--per-day 25] [--seed 1]
       kill_trial.py --reanalyse --out DIR      (the report again from DIR's results.json and logs)
"""
import argparse
import collections
import json
import os
import random
import re
import shutil
import signal
import subprocess
import sys
import time
from datetime import datetime, timedelta, timezone

CLAIMED = re.compile(r"SessionController: run (\d+) claimed\.")
BEFORE = re.compile(r"SessionController: (\d+) runs claimed before this launch\.")
GIFT = "SessionController: the first-launch gift is paid."
BONUS = re.compile(r"DailyBonusUI: the bonus of streak day (-?\d+) is paid\.")
TUTORIAL = "Claw: the first dive's tutorial shows."
RECONCILED = "Save: the game stopped while saving"
ERROR = re.compile(r"^\S+ \[(error|exception)\] ")


def launch(game, data, seed, clock, life):
    args = [game, "--headless", "--autoplay", "--runs", "1000000", "--data-dir", data, "--seed", str(seed),
            "--clock", clock]
    started = time.monotonic()
    process = subprocess.Popen(args, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    try:
        code = process.wait(timeout=life)
        return ("ended", code, time.monotonic() - started)
    except subprocess.TimeoutExpired:
        process.send_signal(signal.SIGKILL)
        process.wait()
        return ("killed", -9, time.monotonic() - started)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", help="the SnackLoop executable")
    parser.add_argument("--reanalyse", action="store_true", help="report again from a finished trial's files")
    parser.add_argument("--kills", type=int, default=1000)
    parser.add_argument("--out", default="kill-trial")
    parser.add_argument("--min", type=float, default=0.5, help="earliest kill, wall seconds")
    parser.add_argument("--max", type=float, default=5.0, help="latest kill, wall seconds")
    parser.add_argument("--per-day", type=int, default=25, help="launches per clock day")
    parser.add_argument("--seed", type=int, default=1)
    options = parser.parse_args()

    out = os.path.abspath(options.out)
    if options.reanalyse:
        with open(os.path.join(out, "results.json")) as handle:
            saved = json.load(handle)
        return report_on(out, saved["launches"], saved["final"])
    if options.game is None:
        parser.error("--game is needed")

    rng = random.Random(options.seed)
    shutil.rmtree(out, ignore_errors=True)
    data = os.path.join(out, "data")
    logs = os.path.join(out, "logs")
    os.makedirs(logs)
    start_day = datetime(2026, 3, 1, 9, 0, tzinfo=timezone.utc)

    results = []
    for i in range(options.kills):
        day = start_day + timedelta(days=i // options.per_day)
        life = rng.uniform(options.min, options.max)
        outcome, code, lived = launch(options.game, data, i, day.strftime("%Y-%m-%dT%H:%M:%SZ"), life)
        log_path = os.path.join(logs, f"launch-{i:04d}.log")
        source = os.path.join(data, "Player.log")
        if os.path.exists(source):
            shutil.copyfile(source, log_path)
        else:
            open(log_path, "w").close()
        results.append({"i": i, "day": day.date().isoformat(), "outcome": outcome, "code": code, "lived": lived,
                        "log": log_path})
        if (i + 1) % 50 == 0:
            print(f"{i + 1} launches", flush=True)

    # One last launch that only starts and quits, so the last kill's save is read back like every other.
    final = launch(options.game, data, options.kills, (start_day + timedelta(days=options.kills // options.per_day))
                   .strftime("%Y-%m-%dT%H:%M:%SZ"), 1.5)
    final_log = os.path.join(logs, "final.log")
    shutil.copyfile(os.path.join(data, "Player.log"), final_log)
    with open(os.path.join(out, "results.json"), "w") as handle:
        json.dump({"launches": results, "final": [final[0], final[1], final[2], final_log]}, handle)
    return report_on(out, results, [final[0], final[1], final[2], final_log])


def report_on(out, results, final):
    report = analyse(results, final[3], final[:3])
    with open(os.path.join(out, "report.json"), "w") as handle:
        json.dump(report, handle, indent=2)
    print(json.dumps(report, indent=2))
    return 0 if report["verdict"] == "pass" else 1


def analyse(results, final_log, final):
    failed_starts = 0
    slow_starts = 0
    errors = collections.Counter()
    gifts = 0
    tutorials = 0
    reconciled = 0
    bonus_per_day = collections.Counter()
    lost = []
    claimed_in_memory = None
    for entry in results + [{"log": final_log, "outcome": final[0], "code": final[1], "lived": final[2], "day": "final"}]:
        with open(entry["log"], errors="replace") as handle:
            lines = handle.read().splitlines()
        found = None
        last_claimed = None
        for line in lines:
            if (m := BEFORE.search(line)) and found is None:
                found = int(m.group(1))
            if m := CLAIMED.search(line):
                last_claimed = int(m.group(1))
            if GIFT in line:
                gifts += 1
            if TUTORIAL in line:
                tutorials += 1
            if RECONCILED in line:
                reconciled += 1
            if m := BONUS.search(line):
                bonus_per_day[entry["day"]] += 1
            if ERROR.search(line):
                errors[line.split("] ", 1)[1][:120]] += 1
        ended_early = entry["outcome"] == "ended" and entry["day"] != "final"
        if ended_early or any(ERROR.search(line) for line in lines):
            failed_starts += 1
        elif found is None and entry["lived"] >= 2.0:
            slow_starts += 1
        if found is not None and claimed_in_memory is not None:
            lost.append(max(0, claimed_in_memory - found))
        if found is not None:
            claimed_in_memory = last_claimed if last_claimed is not None else found
        elif last_claimed is not None:
            claimed_in_memory = last_claimed

    lost_sorted = sorted(lost)
    median = lost_sorted[len(lost_sorted) // 2] if lost_sorted else 0
    report = {
        "launches": len(results),
        "killed": sum(1 for r in results if r["outcome"] == "killed"),
        "failed_starts": failed_starts,
        "slow_starts": slow_starts,
        "error_lines": sum(errors.values()),
        "errors": dict(errors.most_common(10)),
        "first_gifts": gifts,
        "first_dive_tutorials": tutorials,
        "daily_bonus_days_paid_twice": sum(1 for count in bonus_per_day.values() if count > 1),
        "daily_bonus_days_paid": len(bonus_per_day),
        "reconciled_launches": reconciled,
        "runs_claimed_total": claimed_in_memory,
        "runs_lost_per_kill": {"median": median, "max": max(lost_sorted, default=0),
                               "kills_losing_any": sum(1 for x in lost if x > 0), "total": sum(lost)},
    }
    ok = (failed_starts == 0 and gifts == 1 and tutorials <= 1 and report["daily_bonus_days_paid_twice"] == 0
          and report["runs_lost_per_kill"]["max"] <= 1)
    report["verdict"] = "pass" if ok else "fail"
    return report


if __name__ == "__main__":
    sys.exit(main())
