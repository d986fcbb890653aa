#!/usr/bin/env python3
"""Drives the game's real window on an X display, for playing it by hand from a shell. Not used by CI.

  tools/xdrive.py shot FILE [WIDTH]   the game window (or the whole screen) as a PNG, scaled down to WIDTH
  tools/xdrive.py click X Y           a left click at window pixel X, Y (0, 0 is the window's top left)
  tools/xdrive.py drag X Y X2 Y2      press at one point, move in steps, release at the other
  tools/xdrive.py wheel X Y N         N notches of the wheel there; negative scrolls up
  tools/xdrive.py key NAME            one key by its X name: Escape, Return, BackSpace, a...
  tools/xdrive.py type TEXT           ASCII text, key by key, shifted characters too
  tools/xdrive.py taps X Y N HOLD GAP N quick clicks there, each held about HOLD ms (0: released at once) and about
                                      GAP ms apart; prints the wall time of each press, to time what the game got
  tools/xdrive.py drags X Y N DX      N short, quick drags from there, DX pixels to the right, 150 ms apart

Start the game with DISPLAY set to a display of its own, e.g.
  Xvfb :7 -screen 0 1400x800x24 & DISPLAY=:7 ./play --data /tmp/zelvan
Input goes in through the X test extension, so it reaches the game as a real pointer's would.
"""

import ctypes as c
import random
import struct
import sys
import time
import zlib

x11 = c.CDLL("libX11.so.6")
xtst = c.CDLL("libXtst.so.6")
x11.XOpenDisplay.restype = c.c_void_p
x11.XOpenDisplay.argtypes = [c.c_char_p]
x11.XDefaultRootWindow.restype = c.c_ulong
x11.XDefaultRootWindow.argtypes = [c.c_void_p]
x11.XGetImage.restype = c.c_void_p
x11.XGetImage.argtypes = [c.c_void_p, c.c_ulong, c.c_int, c.c_int, c.c_uint, c.c_uint, c.c_ulong, c.c_int]
x11.XQueryTree.argtypes = [c.c_void_p, c.c_ulong, c.POINTER(c.c_ulong), c.POINTER(c.c_ulong),
                           c.POINTER(c.POINTER(c.c_ulong)), c.POINTER(c.c_uint)]
x11.XFetchName.argtypes = [c.c_void_p, c.c_ulong, c.POINTER(c.c_char_p)]
x11.XGetGeometry.argtypes = [c.c_void_p, c.c_ulong, c.POINTER(c.c_ulong), c.POINTER(c.c_int), c.POINTER(c.c_int),
                             c.POINTER(c.c_uint), c.POINTER(c.c_uint), c.POINTER(c.c_uint), c.POINTER(c.c_uint)]
x11.XTranslateCoordinates.argtypes = [c.c_void_p, c.c_ulong, c.c_ulong, c.c_int, c.c_int, c.POINTER(c.c_int),
                                      c.POINTER(c.c_int), c.POINTER(c.c_ulong)]
x11.XStringToKeysym.restype = c.c_ulong
x11.XStringToKeysym.argtypes = [c.c_char_p]
x11.XKeysymToKeycode.argtypes = [c.c_void_p, c.c_ulong]
x11.XkbKeycodeToKeysym.restype = c.c_ulong
x11.XkbKeycodeToKeysym.argtypes = [c.c_void_p, c.c_ubyte, c.c_int, c.c_int]
x11.XFlush.argtypes = [c.c_void_p]
x11.XSync.argtypes = [c.c_void_p, c.c_int]
x11.XDestroyImage = None
xtst.XTestFakeMotionEvent.argtypes = [c.c_void_p, c.c_int, c.c_int, c.c_int, c.c_ulong]
xtst.XTestFakeButtonEvent.argtypes = [c.c_void_p, c.c_uint, c.c_int, c.c_ulong]
xtst.XTestFakeKeyEvent.argtypes = [c.c_void_p, c.c_uint, c.c_int, c.c_ulong]


class XImage(c.Structure):
    _fields_ = [("width", c.c_int), ("height", c.c_int), ("xoffset", c.c_int), ("format", c.c_int),
                ("data", c.POINTER(c.c_ubyte)), ("byte_order", c.c_int), ("bitmap_unit", c.c_int),
                ("bitmap_bit_order", c.c_int), ("bitmap_pad", c.c_int), ("depth", c.c_int),
                ("bytes_per_line", c.c_int), ("bits_per_pixel", c.c_int)]


display = x11.XOpenDisplay(None) or sys.exit("no X display: set DISPLAY")
root = x11.XDefaultRootWindow(display)


def find_window(window=root):
    """The window titled Zelvan, as (x, y, width, height) on the screen; the whole screen when there is none."""
    name = c.c_char_p()
    if window != root and x11.XFetchName(display, window, c.byref(name)) and name.value == b"Zelvan":
        parent, x, y, w, h, border, depth = c.c_ulong(), c.c_int(), c.c_int(), c.c_uint(), c.c_uint(), c.c_uint(), c.c_uint()
        x11.XGetGeometry(display, window, c.byref(parent), c.byref(x), c.byref(y), c.byref(w), c.byref(h),
                         c.byref(border), c.byref(depth))
        child = c.c_ulong()
        x11.XTranslateCoordinates(display, window, root, 0, 0, c.byref(x), c.byref(y), c.byref(child))
        return x.value, y.value, w.value, h.value
    top, parent, children, count = c.c_ulong(), c.c_ulong(), c.POINTER(c.c_ulong)(), c.c_uint()
    if x11.XQueryTree(display, window, c.byref(top), c.byref(parent), c.byref(children), c.byref(count)):
        for i in range(count.value):
            if found := find_window(children[i]):
                return found
    return None if window != root else whole_screen()


def whole_screen():
    parent, x, y, w, h, border, depth = c.c_ulong(), c.c_int(), c.c_int(), c.c_uint(), c.c_uint(), c.c_uint(), c.c_uint()
    x11.XGetGeometry(display, root, c.byref(parent), c.byref(x), c.byref(y), c.byref(w), c.byref(h), c.byref(border),
                     c.byref(depth))
    return 0, 0, w.value, h.value


def shot(path, width=None):
    x, y, w, h = find_window()
    image = XImage.from_address(x11.XGetImage(display, root, x, y, w, h, 0xFFFFFFFF, 2))
    raw = c.string_at(image.data, image.bytes_per_line * h)
    step = max(1, round(w / int(width))) if width else 1
    rows = []
    for row in range(0, h, step):
        line = raw[row * image.bytes_per_line:row * image.bytes_per_line + w * 4]
        # BGRX to RGB, every step-th pixel.
        pixels = bytearray(len(range(0, w, step)) * 3)
        pixels[0::3] = line[2::4 * step][:len(pixels) // 3]
        pixels[1::3] = line[1::4 * step][:len(pixels) // 3]
        pixels[2::3] = line[0::4 * step][:len(pixels) // 3]
        rows.append(b"\0" + bytes(pixels))
    out_w, out_h = len(rows[0]) // 3, len(rows)

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data))

    with open(path, "wb") as file:
        file.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", out_w, out_h, 8, 2, 0, 0, 0))
                   + chunk(b"IDAT", zlib.compress(b"".join(rows), 6)) + chunk(b"IEND", b""))
    print(f"{path}: {out_w}x{out_h} of a {w}x{h} window at {x},{y}")


def move(x, y):
    left, top, _, _ = find_window()
    xtst.XTestFakeMotionEvent(display, -1, left + x, top + y, 0)
    x11.XFlush(display)


def button(number, down):
    xtst.XTestFakeButtonEvent(display, number, down, 0)
    x11.XFlush(display)


def click(x, y):
    move(x, y)
    time.sleep(0.05)
    button(1, True)
    time.sleep(0.08)
    button(1, False)


def drag(x, y, x2, y2):
    move(x, y)
    time.sleep(0.05)
    button(1, True)
    for i in range(1, 21):
        time.sleep(0.03)
        move(x + (x2 - x) * i // 20, y + (y2 - y) * i // 20)
    time.sleep(0.1)
    button(1, False)


def taps(x, y, count, hold, gap):
    """Times vary by half either way, so that presses and releases fall at every point of the game's frames."""
    move(x, y)
    shuffle = random.Random(count * 1000 + hold * 10 + gap)
    time.sleep(0.05)
    for _ in range(count):
        print(f"press {time.time():.4f}", flush=True)
        button(1, True)
        if hold:
            time.sleep(hold * shuffle.uniform(0.5, 1.5) / 1000)
        button(1, False)
        time.sleep(gap * shuffle.uniform(0.5, 1.5) / 1000)


def drags(x, y, count, dx):
    for _ in range(count):
        move(x, y)
        time.sleep(0.02)
        print(f"press {time.time():.4f}", flush=True)
        button(1, True)
        for i in range(1, 4):
            time.sleep(0.005)
            move(x + dx * i // 3, y)
        button(1, False)
        time.sleep(0.13)


def wheel(x, y, notches):
    move(x, y)
    for _ in range(abs(notches)):
        button(5 if notches > 0 else 4, True)
        button(5 if notches > 0 else 4, False)
        time.sleep(0.05)


def key(name):
    """One key by its X name, or one printable ASCII character, with shift held where the keyboard needs it."""
    # A printable ASCII character is its own keysym; anything longer is a keysym's name.
    keysym = ord(name) if len(name) == 1 and " " <= name <= "~" else x11.XStringToKeysym(name.encode())
    code = x11.XKeysymToKeycode(display, keysym)
    if not keysym or not code:
        sys.exit(f"no key for {name!r} on this keyboard")
    # The keysym a key types with shift held is its second level.
    shift = x11.XkbKeycodeToKeysym(display, code, 0, 0) != keysym and x11.XkbKeycodeToKeysym(display, code, 0, 1) == keysym
    shift_code = x11.XKeysymToKeycode(display, x11.XStringToKeysym(b"Shift_L"))
    if shift:
        xtst.XTestFakeKeyEvent(display, shift_code, True, 0)
    xtst.XTestFakeKeyEvent(display, code, True, 0)
    x11.XFlush(display)
    time.sleep(0.04)
    xtst.XTestFakeKeyEvent(display, code, False, 0)
    if shift:
        xtst.XTestFakeKeyEvent(display, shift_code, False, 0)
    x11.XFlush(display)
    time.sleep(0.04)


if __name__ == "__main__":
    command, args = (sys.argv[1], sys.argv[2:]) if len(sys.argv) > 1 else ("help", [])
    if command == "shot":
        shot(*args)
    elif command == "click":
        click(int(args[0]), int(args[1]))
    elif command == "drag":
        drag(*map(int, args))
    elif command == "taps":
        taps(*map(int, args))
    elif command == "drags":
        drags(*map(int, args))
    elif command == "wheel":
        wheel(*map(int, args))
    elif command == "key":
        key(args[0])
    elif command == "type":
        for char in " ".join(args):
            key(char)
    else:
        print(__doc__)
    x11.XSync(display, 0)
