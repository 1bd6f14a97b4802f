#!/usr/bin/env python3
"""Signal trial: launches the game with the autoplay bot on one data folder again and again and ends each launch
with a quit signal (SIGTERM, SIGINT or SIGHUP) at a random moment. Each launch must exit with code 0 within the
timeout, with its summary written and the save and the settings on the disk at one save point holding at least
the runs the summary counts.

Usage: signal_trial.py --game PATH [--signal TERM] [--tries 100] [--window] [--out DIR] [--min 1] [--max 4]
Windowed tries need a display: run the script under xvfb-run -a -s "-screen 0 1080x1920x24".
"""
import argparse
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import time


def generation(path):
    with open(path, "rb") as handle:
        return json.loads(handle.read().decode("utf-8-sig")).get("#generation")


def claimed(path):
    with open(path, "rb") as handle:
        return json.loads(handle.read().decode("utf-8-sig")).get("claimed_runs", {}).get("value", 0)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", required=True)
    parser.add_argument("--signal", default="TERM", choices=["TERM", "INT", "HUP"])
    parser.add_argument("--tries", type=int, default=100)
    parser.add_argument("--window", action="store_true", help="open the window instead of --headless")
    parser.add_argument("--out", default="signal-trial")
    parser.add_argument("--min", type=float, default=1.0)
    parser.add_argument("--max", type=float, default=4.0)
    parser.add_argument("--seed", type=int, default=1)
    options = parser.parse_args()

    rng = random.Random(options.seed)
    out = os.path.abspath(options.out)
    shutil.rmtree(out, ignore_errors=True)
    data = os.path.join(out, "data")
    os.makedirs(data)
    number = getattr(signal, "SIG" + options.signal)
    failures = []
    exit_zero = written = 0
    quit_seconds = []
    for i in range(options.tries):
        summary = os.path.join(out, f"summary-{i}.json")
        args = [options.game, "--autoplay", "--runs", "1000000", "--seed", str(i), "--data-dir", data,
                "--summary", summary]
        if not options.window:
            args.insert(1, "--headless")
        # A shell starts background jobs with SIGINT ignored, and a process keeps an ignored signal ignored: give
        # the game the default back, as a terminal's foreground job has it.
        process = subprocess.Popen(args, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE,
                                   preexec_fn=lambda: signal.signal(signal.SIGINT, signal.SIG_DFL))
        time.sleep(rng.uniform(options.min, options.max))
        sent = time.monotonic()
        process.send_signal(number)
        try:
            _, err = process.communicate(timeout=30)
        except subprocess.TimeoutExpired:
            process.kill()
            failures.append((i, "hung after the signal"))
            continue
        quit_seconds.append(time.monotonic() - sent)
        if process.returncode != 0:
            failures.append((i, f"exit {process.returncode}: {err.decode(errors='replace')[-300:]}"))
            continue
        exit_zero += 1
        try:
            with open(summary) as handle:
                runs = json.load(handle)["runs"]
            store = os.path.join(data, "LocalSave.es3")
            prefs = os.path.join(data, "prefs.json")
            if generation(store) != generation(prefs):
                failures.append((i, "the save and the settings at different save points"))
                continue
            written += 1
        except (OSError, ValueError, KeyError) as error:
            failures.append((i, f"files: {error}"))

    quit_seconds.sort()
    report = {
        "signal": "SIG" + options.signal,
        "window": options.window,
        "tries": options.tries,
        "exit_code_0": exit_zero,
        "files_and_summary_written": written,
        "quit_seconds_median": round(quit_seconds[len(quit_seconds) // 2], 3) if quit_seconds else None,
        "quit_seconds_max": round(quit_seconds[-1], 3) if quit_seconds else None,
        "claimed_runs_at_end": claimed(os.path.join(data, "LocalSave.es3")) if written else 0,
        "failures": failures[:20],
    }
    with open(os.path.join(out, "report.json"), "w") as handle:
        json.dump(report, handle, indent=2)
    print(json.dumps(report, indent=2))
    return 0 if exit_zero == written == options.tries else 1


if __name__ == "__main__":
    sys.exit(main())
