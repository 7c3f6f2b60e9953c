global using dravik;
global using sarkol;
