#include "effect.vert"
