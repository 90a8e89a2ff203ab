#pragma pass depth=off cull=off
#include lib/blit

#ifdef FRAGMENT
void main() { result = texture(_MainTex, coord); }
#endif
