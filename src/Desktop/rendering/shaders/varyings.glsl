// What surface.vert hands to surface.frag. A software rasteriser pays for every one of these with every triangle,
// so they are packed four by four; and it pays more for every uniform that a pixel reads, so the vertices do all that they can.
VARYING vec4 fromEyeAndGloss;
VARYING vec4 paint;
VARYING vec3 facing;

// What to multiply the paint by.
VARYING vec4 inShadeAndGlow;
VARYING vec3 inSun;

// In the near shadow map's box, and in the far map's texels. Their last parts are the texture coordinates.
VARYING vec4 nearAndU;
VARYING vec4 farAndV;
