/* Launches a program on the X display and measures it from outside, the same way for every program:
   the milliseconds from the launch until its first window is mapped (viewable: under Xvfb there is no
   window manager to reparent it), then its resident memory SECONDS later; the program is then ended.
   usage: launch SECONDS PROGRAM [ARG...]   prints "window-ms N" and "resident-mb N" */
#define _GNU_SOURCE
#include <X11/Xlib.h>
#include <fcntl.h>
#include <signal.h>
#include <stdio.h>
#include <stdlib.h>
#include <sys/wait.h>
#include <time.h>
#include <unistd.h>

static double now_ms(void)
{
    struct timespec t;
    clock_gettime(CLOCK_MONOTONIC, &t);
    return t.tv_sec * 1e3 + t.tv_nsec / 1e6;
}

static long resident_kb(pid_t pid)
{
    char path[64], line[256];
    long kb = -1;
    snprintf(path, sizeof path, "/proc/%d/status", (int)pid);
    FILE *status = fopen(path, "r");
    if (status == NULL)
        return -1;
    while (fgets(line, sizeof line, status) != NULL)
        if (sscanf(line, "VmRSS: %ld", &kb) == 1)
            break;
    fclose(status);
    return kb;
}

int main(int argc, char **argv)
{
    if (argc < 3)
    {
        fprintf(stderr, "usage: %s SECONDS PROGRAM [ARG...]\n", argv[0]);
        return 2;
    }

    double seconds = atof(argv[1]);
    Display *display = XOpenDisplay(NULL);
    if (display == NULL)
    {
        fprintf(stderr, "no X display\n");
        return 1;
    }

    /* This connection stays open throughout, so the server never resets between programs. */
    XSelectInput(display, DefaultRootWindow(display), SubstructureNotifyMask);
    XSync(display, False);
    double start = now_ms();
    pid_t child = fork();
    if (child == 0)
    {
        /* Its output is not ours to print: only the two figures are. */
        int null = open("/dev/null", O_WRONLY);
        dup2(null, STDOUT_FILENO);
        dup2(null, STDERR_FILENO);
        close(ConnectionNumber(display));
        execvp(argv[2], argv + 2);
        perror(argv[2]);
        _exit(127);
    }

    XEvent event;
    do
        XNextEvent(display, &event);
    while (event.type != MapNotify);
    printf("window-ms %.0f\n", now_ms() - start);
    fflush(stdout);

    usleep((useconds_t)(seconds * 1e6));
    printf("resident-mb %ld\n", resident_kb(child) / 1024);
    kill(child, SIGTERM);
    waitpid(child, NULL, 0);
    XCloseDisplay(display);
    return 0;
}
