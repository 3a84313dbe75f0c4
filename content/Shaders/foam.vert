#define AFLOAT
#include "effect.vert"
