#!/usr/bin/env python3
"""Renames test methods written as PascalCase sentences to the tests' style, Snake_case sentences.

Usage: tests/name-tests.py [FOLDER...]   (default: every *.Tests folder beside this script)
Only methods marked [Fact], [Theory] or another *Fact attribute are renamed, and every use of the old name in
the same file (nameof, say) with them; names that already hold an underscore are left as they are.
Prints each rename and any use of an old name left in another file, which then needs a look by hand.
"""
import os
import re
import sys

ATTRIBUTE = re.compile(r'^\s*\[(?:\w*Fact|Theory)\b')
METHOD = re.compile(r'^\s*(?:(?:public|internal|private|static|async)\s+)*(?:void|Task)\s+(\w+)\s*[(<]')
WORD = re.compile(r'[A-Z]+(?![a-z])|[A-Z][a-z]*|[a-z]+|[0-9]+')


def sentence(name):
    """HermiteUsesTheKeysTangents -> Hermite_uses_the_keys_tangents; runs of capitals (HUD) keep their case."""
    words = WORD.findall(name)
    out = [words[0]]
    for word in words[1:]:
        out.append(word if len(word) > 1 and word.isupper() else word.lower())
    return '_'.join(out)


def test_methods(lines):
    marked = False
    for line in lines:
        if ATTRIBUTE.match(line):
            marked = True
            continue
        if not marked:
            continue
        found = METHOD.match(line)
        if found:
            yield found.group(1)
            marked = False
        elif not line.strip().startswith(('[', '//')) and line.strip():
            marked = False


def sources(folders):
    for folder in folders:
        for root, dirs, files in os.walk(folder):
            dirs[:] = [d for d in dirs if d not in ('bin', 'obj')]
            for file in sorted(files):
                if file.endswith('.cs'):
                    yield os.path.join(root, file)


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    folders = sys.argv[1:] or sorted(
        os.path.join(here, d) for d in os.listdir(here) if d.endswith('.Tests'))
    renamed = {}
    for path in sources(folders):
        with open(path, encoding='utf-8') as f:
            text = f.read()
        names = {n: sentence(n) for n in test_methods(text.split('\n')) if '_' not in n}
        names = {old: new for old, new in names.items() if old != new}
        for old, new in names.items():
            if re.search(r'\b' + new + r'\b', text):
                sys.exit(f'{path}: {new} already exists; rename {old} by hand')
            text = re.sub(r'\b' + old + r'\b', new, text)
            renamed[old] = (new, path)
            print(f'{path}: {old} -> {new}')
        if names:
            with open(path, 'w', encoding='utf-8') as f:
                f.write(text)
    for path in sources(folders):
        with open(path, encoding='utf-8') as f:
            text = f.read()
        for old, (new, where) in renamed.items():
            if where != path and re.search(r'\b' + old + r'\b', text):
                print(f'{path}: still names {old} (renamed to {new} in {where})')


if __name__ == '__main__':
    main()
