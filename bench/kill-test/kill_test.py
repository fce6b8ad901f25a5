#!/usr/bin/env python3
"""Kill test of the save: the real program is killed with SIGKILL at random moments, over and over, on
the same data folders, and after every kill the next start must open the save without a recovery line and
hold every value the killed run had noted as flushed.

Each round plays on from the save the last one left: it earns 10 coins and counts them under its own key
(Earned_<round>), waits past the store's own flush, and notes the count in a file. Every other round is
killed at a random moment from the process start (anywhere in start-up: the folder lock, the open, the
refresh of the previous copy), the rest at a random moment after the first noted flush. After the kill a
check run dumps the save: no "could not be read" line, no damaged file, each Earned_<r> at least what
round r noted, and Money exactly 250 + 10 x the sum of them.

    dotnet build src/desktop && python3 bench/kill-test/kill_test.py --kills 200 --folders 4
"""
import argparse, json, os, random, signal, subprocess, sys, tempfile, time
from concurrent.futures import ThreadPoolExecutor

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
GAME = os.path.join(ROOT, "src/desktop/bin/Debug/net10.0/quillmoor.dll")


def script(path, lines):
    with open(path, "w") as f:
        f.write("\n".join(lines) + "\n")
    return path


def run(args, timeout=120):
    p = subprocess.run(["dotnet", GAME, "--headless", *args], capture_output=True, text=True, timeout=timeout)
    return p.returncode, p.stdout + p.stderr


def highest_note(notes):
    best = 0
    for name in os.listdir(notes):
        try:
            with open(os.path.join(notes, name)) as f:
                json.load(f)
            best = max(best, int(name[len("flushed-"):-len(".json")]))
        except (ValueError, json.JSONDecodeError):
            pass  # a note cut off by the kill says nothing
    return best


def folder(index, kills, seed, work):
    rng = random.Random(seed * 1000 + index)
    data = os.path.join(work, f"data{index}")
    noted_by_round = {}
    problems = []
    for r in range(kills):
        notes = tempfile.mkdtemp(dir=work)
        lines = ["scene Boot", "frames 5"]
        for k in range(1, 400):
            lines += ["call MoneyManager.AddMoney 10", f"pref-set Earned_{r} int {k}", "wait 1.5", f"pref-dump {notes}/flushed-{k}.json"]
        s = script(os.path.join(work, f"s{index}.txt"), lines)
        p = subprocess.Popen(["dotnet", GAME, "--headless", "--data-dir", data, "--script", s],
                             stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        if r % 2 == 0:
            time.sleep(rng.uniform(0.0, 0.6))
        else:
            end = time.time() + 60
            while not os.path.exists(os.path.join(notes, "flushed-1.json")) and p.poll() is None and time.time() < end:
                time.sleep(0.01)
            time.sleep(rng.uniform(0.05, 1.5))
        if p.poll() is not None:
            problems.append(f"folder {index} round {r}: the run ended by itself (exit {p.returncode})")
        p.send_signal(signal.SIGKILL)
        p.wait()
        noted_by_round[r] = highest_note(notes)
        dump = os.path.join(work, f"dump{index}.json")
        code, out = run(["--data-dir", data, "--script", script(os.path.join(work, f"c{index}.txt"), [f"pref-dump {dump}"])])
        if code != 0 or "could not be read" in out or "was missing" in out:
            problems.append(f"folder {index} round {r}: check run exit {code}: {out.strip()}")
            continue
        if any("damaged" in n for n in os.listdir(data)):
            problems.append(f"folder {index} round {r}: a damaged file appeared")
        with open(dump) as f:
            saved = json.load(f)
        earned = {int(k[len("Earned_"):]): v["value"] for k, v in saved.items() if k.startswith("Earned_")}
        for rr, noted in noted_by_round.items():
            if earned.get(rr, 0) < noted:
                problems.append(f"folder {index} round {rr}: {noted} noted as flushed, the save holds {earned.get(rr, 0)}")
        # A save killed before its first flush has no coins yet.
        money = saved["Money"]["value"] if "Money" in saved else (250 if not earned else None)
        if money != 250 + 10 * sum(earned.values()):
            problems.append(f"folder {index} round {r}: Money {money} does not match {sum(earned.values())} payments")
        noted_by_round = {rr: max(n, earned.get(rr, 0)) for rr, n in noted_by_round.items()}
    return problems, sum(1 for n in noted_by_round.values() if n > 0)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--kills", type=int, default=200, help="kills in all")
    ap.add_argument("--folders", type=int, default=4, help="data folders played at once")
    ap.add_argument("--seed", type=int, default=14)
    a = ap.parse_args()
    with tempfile.TemporaryDirectory() as work:
        per = max(1, a.kills // a.folders)
        started = time.time()
        with ThreadPoolExecutor(a.folders) as pool:
            results = list(pool.map(lambda i: folder(i, per, a.seed, work), range(a.folders)))
    problems = [p for ps, _ in results for p in ps]
    flushed_rounds = sum(n for _, n in results)
    print(f"kill test: {per * a.folders} kills over {a.folders} folders in {time.time() - started:.0f} s; "
          f"{flushed_rounds} rounds had flushed before their kill; {len(problems)} problem(s)")
    for p in problems:
        print("  " + p)
    sys.exit(1 if problems else 0)


if __name__ == "__main__":
    main()
