# A private X display with a window manager, for the real-window runs; sourced by test.sh and .ci/run.
# start_display starts Xvfb and openbox on the first free display number, exports DISPLAY and a
# silent sound device; stop_started (for an EXIT trap) ends both.

started=()

start_display() {
    local display=90
    while [ -e "/tmp/.X${display}-lock" ] || [ -e "/tmp/.X11-unix/X${display}" ]; do display=$((display + 1)); done
    Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
    started+=($!)
    for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X${display}" ] && break; sleep 0.1; done
    export DISPLAY=":$display"
    openbox >/dev/null 2>&1 &
    started+=($!)
    for _ in $(seq 50); do wmctrl -m >/dev/null 2>&1 && break; sleep 0.1; done
    export ALSOFT_DRIVERS=null
}

stop_started() {
    for pid in "${started[@]}"; do kill "$pid" 2>/dev/null; done
    wait 2>/dev/null
}
