#!/usr/bin/env python3
"""Full-disk trial (needs root for the mount): the data folder is a tmpfs of 200 KB. A first launch plays and
saves; then a filler leaves only 0, 20, 50 or 100 KB free and a second launch plays on that full disk; then the
filler goes and a third launch reads the save back. The game must never crash on the full disk (it may log the
refused writes, once per kind), and the save the third launch finds is the last good one or newer.

Usage: full_disk_trial.py --game PATH [--out DIR] [--runs 15]
"""
import argparse
import json
import os
import shutil
import subprocess
import sys


def read_json(path):
    with open(path, "rb") as handle:
        return json.loads(handle.read().decode("utf-8-sig"))


def claimed(data):
    return read_json(os.path.join(data, "LocalSave.es3")).get("claimed_runs", {}).get("value", 0)


def play(game, data, summary, runs):
    args = [game, "--headless", "--autoplay", "--runs", str(runs), "--data-dir", data, "--summary", summary]
    result = subprocess.run(args, capture_output=True, timeout=300)
    return result.returncode, result.stdout.decode(errors="replace") + result.stderr.decode(errors="replace")


def trial(game, out, free_kb, runs):
    mount = os.path.join(out, f"disk-{free_kb}k")
    os.makedirs(mount, exist_ok=True)
    subprocess.run(["mount", "-t", "tmpfs", "-o", "size=200k", "tmpfs", mount], check=True)
    try:
        data = os.path.join(mount, "data")
        code1, _ = play(game, data, os.path.join(out, f"s1-{free_kb}.json"), runs)
        good = claimed(data)
        filler = os.path.join(mount, "filler")
        stat = os.statvfs(mount)
        free = stat.f_bavail * stat.f_frsize
        with open(filler, "wb") as handle:
            handle.write(b"\0" * max(0, free - free_kb * 1024))
        code2, output2 = play(game, data, os.path.join(out, f"s2-{free_kb}.json"), runs)
        summary2 = read_json(os.path.join(out, f"s2-{free_kb}.json"))
        os.remove(filler)
        code3, _ = play(game, data, os.path.join(out, f"s3-{free_kb}.json"), 1)
        after = claimed(data)
        store = read_json(os.path.join(data, "LocalSave.es3"))
        prefs = read_json(os.path.join(data, "prefs.json"))
        leftovers = [f for f in os.listdir(data) if f.endswith(".tmp")]
        log = open(os.path.join(data, "Player-prev.log"), errors="replace").read() if os.path.exists(
            os.path.join(data, "Player-prev.log")) else ""
        return {
            "free_kb": free_kb,
            "first_launch_exit": code1,
            "full_disk_launch_exit": code2,
            "full_disk_runs_played": summary2.get("runs"),
            "full_disk_crashed": code2 not in (0, 1),
            "save_errors_logged_on_full_disk": log.count("[error] Save: the progress could not be written"),
            "third_launch_exit": code3,
            "claimed_runs_good_save": good,
            "claimed_runs_after_restart": after,
            "last_good_save_intact": after >= good and store.get("#generation") == prefs.get("#generation"),
            "temporary_files_left": leftovers,
            "stderr_tail": output2.strip().splitlines()[-3:],
        }
    finally:
        subprocess.run(["umount", mount], check=False)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", required=True)
    parser.add_argument("--out", default="full-disk-trial")
    parser.add_argument("--runs", type=int, default=15)
    options = parser.parse_args()
    out = os.path.abspath(options.out)
    shutil.rmtree(out, ignore_errors=True)
    os.makedirs(out)
    results = [trial(options.game, out, free, options.runs) for free in (0, 20, 50, 100)]
    report = {"trials": results,
              "verdict": "pass" if all(not r["full_disk_crashed"] and r["last_good_save_intact"]
                                       and not r["temporary_files_left"] for r in results) else "fail"}
    with open(os.path.join(out, "report.json"), "w") as handle:
        json.dump(report, handle, indent=2)
    print(json.dumps(report, indent=2))
    return 0 if report["verdict"] == "pass" else 1


if __name__ == "__main__":
    sys.exit(main())
