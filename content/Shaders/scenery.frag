#include "vertexColor.frag"
