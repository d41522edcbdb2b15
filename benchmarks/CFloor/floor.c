/* The physical floor the game is measured against: an empty raylib window in C, of the game's size and
   flags (608x1080, vsync, 4x MSAA, resizable), cleared and presented every frame until it is closed.
   It is built against the raylib library that ships with Raylib-cs, so both draw through the same code.
   raylib's header is not shipped with that library: the few functions used are declared here. */
#include <stdbool.h>

typedef struct Color { unsigned char r, g, b, a; } Color;

void SetTraceLogLevel(int logLevel);
void SetConfigFlags(unsigned int flags);
void InitWindow(int width, int height, const char *title);
bool WindowShouldClose(void);
void BeginDrawing(void);
void ClearBackground(Color color);
void EndDrawing(void);
void CloseWindow(void);

enum { LOG_ERROR = 5 };
enum { FLAG_WINDOW_RESIZABLE = 0x4, FLAG_MSAA_4X_HINT = 0x20, FLAG_VSYNC_HINT = 0x40 };

int main(void)
{
    const Color darkGreen = { 0, 117, 44, 255 };
    SetTraceLogLevel(LOG_ERROR);
    SetConfigFlags(FLAG_VSYNC_HINT | FLAG_MSAA_4X_HINT | FLAG_WINDOW_RESIZABLE);
    InitWindow(608, 1080, "Floor");
    while (!WindowShouldClose())
    {
        BeginDrawing();
        ClearBackground(darkGreen);
        EndDrawing();
    }

    CloseWindow();
    return 0;
}
