#include "overlay.vert"
