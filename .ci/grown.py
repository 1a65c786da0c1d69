"""Grows a window and watches every picture that it shows for a while; fails if one shows the old size over black.

grown.py WINDOW WIDTH HEIGHT: the window is grown to that size from the size it has now."""
import ctypes
import subprocess
import sys
import time

x11, libc = ctypes.CDLL("libX11.so.6"), ctypes.CDLL("libc.so.6")


class Image(ctypes.Structure):
    _fields_ = [("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int), ("format", ctypes.c_int),
                ("data", ctypes.c_void_p), ("byte_order", ctypes.c_int), ("bitmap_unit", ctypes.c_int),
                ("bitmap_bit_order", ctypes.c_int), ("bitmap_pad", ctypes.c_int), ("depth", ctypes.c_int),
                ("bytes_per_line", ctypes.c_int), ("bits_per_pixel", ctypes.c_int)]


x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XGetImage.restype = ctypes.POINTER(Image)
x11.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint,
                          ctypes.c_ulong, ctypes.c_int]
x11.XGetGeometry.argtypes = [ctypes.c_void_p, ctypes.c_ulong] + [ctypes.c_void_p] * 7
x11.XSync.argtypes = [ctypes.c_void_p, ctypes.c_int]
libc.free.argtypes = [ctypes.c_void_p]
# While the window is still smaller than the picture asked for, each grab fails; those are skipped, not fatal.
IGNORE = ctypes.CFUNCTYPE(ctypes.c_int, ctypes.c_void_p, ctypes.c_void_p)(lambda display, error: 0)
x11.XSetErrorHandler(IGNORE)

window, width, height = int(sys.argv[1]), int(sys.argv[2]), int(sys.argv[3])
display = x11.XOpenDisplay(None)
values = [ctypes.c_uint() for _ in range(7)]
x11.XGetGeometry(display, window, *[ctypes.byref(v) for v in values])
old_width = values[3].value
subprocess.run(["xdotool", "windowsize", str(window), str(width), str(height)], check=True)

pictures, last, end = 0, None, time.time() + 0.8
while time.time() < end:
    grabbed = x11.XGetImage(display, window, 0, 0, width, height, 0xFFFFFFFF, 2)
    x11.XSync(display, 0)
    if not grabbed:
        continue
    image = grabbed.contents
    pixels = ctypes.string_at(image.data, image.bytes_per_line * height)
    stride = image.bytes_per_line
    libc.free(image.data)
    libc.free(ctypes.cast(grabbed, ctypes.c_void_p))
    if pixels == last:
        continue
    last, pictures = pixels, pictures + 1
    # Right of where the old picture ended, a frame of the old size leaves the window black.
    samples = [pixels[y * stride + 4 * x:y * stride + 4 * x + 3] for y in range(0, height, 16)
               for x in range(old_width + 8, width, 16)]
    black = sum(1 for sample in samples if sum(sample) < 12) / len(samples)
    if black > 0.95:
        sys.exit(f"grown from {old_width} to {width} pixels across, picture {pictures} showed the old size over black")
print(f"{pictures} pictures")
